/*
 * Keeps a running sum of the weights reported by props and by the player's controller, and raises
 * events as it changes and as it crosses a threshold. Both sources go through Add, which drops the
 * kinds that the plate ignores. The sum only changes by differences, so whoever adds a weight must
 * later take off the same amount.
 */
namespace Quillnox.Runtime;

/// <summary>A plate that adds up what stands on it.</summary>
public sealed class PressurePlateTrigger : Component, ICharacterControllerHit
{
    [Flags]
    public enum WeightTypeEnum
    {
        None = 0,
        Player = 1,
        Objects = 4,
    }

    private float playerWeight;

    public event Action? OnWeightTrigger;
    public event Action? OnWeightChange;
    public event Action? OnWeightRelease;

    public WeightTypeEnum WeightType { get; set; } = WeightTypeEnum.Player | WeightTypeEnum.Objects;
    public float TriggerWeight { get; set; } = 10;

    public float totalWeight { get; private set; }
    public bool isTriggered { get; private set; }

    /// <summary>A negative weight is one that has been taken off.</summary>
    public void OnWeightObjectStack(float weight) => Add(WeightTypeEnum.Objects, weight);

    public void OnCharacterControllerEnter(CharacterController controller)
    {
        playerWeight = controller.Entity.Get<PlayerStateMachine>().PlayerControllerSettings.PlayerWeight;
        Add(WeightTypeEnum.Player, playerWeight);
    }

    public void OnCharacterControllerExit()
    {
        // Takes off what was noted on entry, so a setting changed in between cannot unbalance the
        // sum.
        Add(WeightTypeEnum.Player, -playerWeight);
        playerWeight = 0;
    }

    protected override void WhenContactEnds(in Contact contact) => contact.Entity.Find<WeightObject>()?.LiftOff(Entity);

    private void Add(WeightTypeEnum kind, float weight)
    {
        if ((WeightType & kind) == 0)
            return;
        totalWeight += weight;
        OnWeightChange?.Invoke();
        // True when the state already agrees with the sum. With a threshold of 10, going from 6 to
        // 12 triggers, 12 to 15 only reports a change, and 15 to 9 releases.
        if (totalWeight >= TriggerWeight == isTriggered)
            return;
        isTriggered = !isTriggered;
        (isTriggered ? OnWeightTrigger : OnWeightRelease)?.Invoke();
    }
}
