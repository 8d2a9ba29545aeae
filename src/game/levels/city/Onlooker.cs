/// <summary>Cuts to a view from outside, for a trap whose victim ends up under it with nothing to see.</summary>
public sealed class Onlooker : Component
{
    /// <summary>Seconds after the death.</summary>
    private const float Delay = 0.6f;

    /// <summary>Disabled until its moment.</summary>
    public required VirtualCamera View { get; init; }

    public void Watch() => StartRoutine(CutAway());

    private IEnumerator CutAway()
    {
        while (!PlayerManager.Instance.PlayerHealth.IsDead)
            yield return null;
        yield return Wait.Seconds(Delay);
        View.Enabled = true;
    }
}
