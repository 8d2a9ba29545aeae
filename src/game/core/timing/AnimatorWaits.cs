namespace Quillnox.Runtime;

/// <summary>Waits for a state of the base layer, then for its length less an offset, even if it is left meanwhile.</summary>
public sealed class WaitForAnimatorClip(Animator animator, string stateName, float timeOffset = 0) : Wait
{
    private float? remaining;

    public override bool KeepWaiting
    {
        get
        {
            if (remaining is null)
            {
                if (animator.CurrentState(0) is var state && state.Name == stateName)
                    remaining = state.Length - timeOffset;
                return true;
            }
            bool waits = remaining > 0;
            remaining -= animator.World.Clock.Delta;
            return waits;
        }
    }
}

/// <summary>Waits until a state has played all but a share of its clip, or its animator is gone.</summary>
public sealed class WaitForAnimatorStateEnd(Animator animator, string stateName, float timeOffset = 0, int layer = 0)
    : Wait
{
    public override bool KeepWaiting =>
        animator.IsAlive
        && animator.CurrentState(layer) is var state
        && (state.Name != stateName || state.NormalizedTime < 1 - timeOffset);
}

/// <summary>Waits until the base layer is in a state.</summary>
public sealed class WaitForAnimatorStateEnter(Animator animator, string state) : Wait
{
    public override bool KeepWaiting => animator.CurrentState(0).Name != state;
}

/// <summary>Waits for a state of the base layer to come and go.</summary>
public sealed class WaitForAnimatorStateExit(Animator animator, string state) : Wait
{
    private bool isStateEntered;

    public override bool KeepWaiting
    {
        get
        {
            bool isIn = animator.CurrentState(0).Name == state;
            isStateEntered |= isIn;
            return isIn || !isStateEntered;
        }
    }
}
