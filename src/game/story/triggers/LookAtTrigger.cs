namespace Quillnox.Runtime;

/// <summary>Tells when the player looks at its position, and when the player looks away again.</summary>
public sealed class LookAtTrigger : Component, ISaveable
{
    public enum TriggerTypeEnum
    {
        Once,
        MoreTimes,
    }

    private bool isLookedOnce;
    private bool resetLook;

    public event Action? OnLookAt;
    public event Action? OnLookAway;

    public TriggerTypeEnum TriggerType { get; set; }

    /// <summary>What blocks the sight.</summary>
    public LayerMask CullMask { get; set; }

    /// <summary>The share of the view's width and height, about its centre, that counts as looking.</summary>
    public Vector2 ViewportOffset { get; set; } = Vector2.One;

    /// <summary>Looking away is leaving the centre for the view's margin, rather than leaving the view.</summary>
    public bool LookAwayViewport { get; set; }

    public bool UseDistance { get; set; }
    public float TriggerDistance { get; set; } = 5;

    /// <summary>Walking out of range or out of sight counts as looking away.</summary>
    public bool CallEventOutsideDistance { get; set; }

    private PlayerPresenceManager Presence => field ??= PlayerPresenceManager.Instance;

    private bool IsInSight =>
        (!UseDistance || Vector3.Distance(Presence.Player.Transform.Position, Transform.Position) <= TriggerDistance)
        && !World.Physics.Linecast(Transform.Position, Presence.PlayerCamera.Transform.Position, out _, CullMask);

    public StorableCollection OnSave() => new() { { "isLookedOnce", isLookedOnce }, { "resetLook", resetLook } };

    public void OnLoad(JToken data) =>
        (isLookedOnce, resetLook) = (data.Read<bool>("isLookedOnce"), data.Read<bool>("resetLook"));

    protected override void EachFrame()
    {
        // Until then the camera may not be where a loaded game has put the player.
        if (!Presence.PlayerIsUnlocked)
            return;
        if (IsInSight)
            FollowLook(Presence.PlayerCamera.ToViewport(Transform.Position));
        else if (TriggerType == TriggerTypeEnum.MoreTimes)
        {
            if (CallEventOutsideDistance && isLookedOnce)
                OnLookAway?.Invoke();
            (isLookedOnce, resetLook) = (false, true);
        }
    }

    private void FollowLook(Vector3 point)
    {
        var offCentre = 2 * Vector2.Abs(new(point.X - 0.5f, point.Y - 0.5f));
        bool isInView = point.Z > 0 && offCentre.X <= 1 && offCentre.Y <= 1;
        if (isInView && offCentre.X <= ViewportOffset.X && offCentre.Y <= ViewportOffset.Y)
        {
            if (isLookedOnce)
                return;
            (isLookedOnce, resetLook) = (true, false);
            OnLookAt?.Invoke();
        }
        else if (isInView == LookAwayViewport && isLookedOnce && !resetLook)
        {
            (isLookedOnce, resetLook) = (TriggerType == TriggerTypeEnum.Once, true);
            OnLookAway?.Invoke();
        }
    }
}
