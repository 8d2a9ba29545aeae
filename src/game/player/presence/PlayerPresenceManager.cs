/*
 * Governs when the player may act and where the player stands. WhenCreated gathers the player's
 * components and freezes them; after the game has loaded, UnlockPlayer clears the black screen in
 * a routine and then thaws them. The freezing methods all pass through Freeze, which changes
 * nothing once the player is dead. The remaining methods place the root and, where asked, set the
 * look or the collider.
 */
namespace Quillnox.Runtime;

/// <summary>Owns the player: freezes it, lets it loose once the level has faded in, and puts it in places.</summary>
public sealed partial class PlayerPresenceManager : Singleton<PlayerPresenceManager>
{
    public enum UnlockType
    {
        Automatically,
        /// <summary>
        /// Waits for a call to UnlockPlayer, though a restored game still unlocks without one.
        /// </summary>
        Manually,
    }

    /// <summary>
    /// Gathered in WhenCreated; FreezePlayer reaches only the components in this list.
    /// </summary>
    private List<PlayerComponent> playerComponents = [];
    /// <summary>
    /// Tells Unlock that FadeBackground has already cleared the screen, so that it can skip its own
    /// fade.
    /// </summary>
    private bool isBackgroundFadedOut;
    private Routine? unlocking;

    public UnlockType PlayerUnlockType { get; set; }
    public required Entity Player { get; init; }
    public float WaitFadeOutTime { get; set; } = 0.5f;
    public float FadeOutSpeed { get; set; } = 3;

    public bool PlayerIsUnlocked { get; set; }

    /// <summary>This level was restored from a saved game.</summary>
    public bool GameStateIsLoaded { get; private set; }

    public bool IsUnlockedAndCamera => PlayerIsUnlocked && !IsCameraSwitched;

    public PlayerManager PlayerManager => field ??= Player.Get<PlayerManager>();
    public PlayerStateMachine StateMachine => PlayerManager.PlayerStateMachine;
    public LookController LookController => PlayerManager.LookController;
    public Camera PlayerCamera => PlayerManager.MainCamera;
    public VirtualCamera PlayerVirtualCamera => PlayerManager.MainVirtualCamera;

    private GameManager GameManager => field ??= Entity.Get<GameManager>();

    public T? Component<T>()
        where T : class => Player.FindBelow<T>(includeInactive: true);

    public List<T> Components<T>()
        where T : class => Player.AllBelow<T>(includeInactive: true);

    public void FreezePlayer(bool freeze, bool showCursor = false) => Freeze(freeze, showCursor, [.. playerComponents]);

    /// <summary>
    /// The null leaves the cursor as it is, and the look controller is not touched.
    /// </summary>
    public void FreezeMovement(bool freeze) => Freeze(freeze, showCursor: null, StateMachine);

    public void FreezeLook(bool freeze, bool showCursor = false) => Freeze(freeze, showCursor, LookController);

    /// <summary>Uncovers the screen, unless that has been done, and hands the player the controls.</summary>
    public void UnlockPlayer()
    {
        // A call made while the routine is running is dropped, so two unlocking fades cannot
        // overlap.
        if (unlocking is not { IsRunning: true })
            unlocking = StartRoutine(Unlock());
    }

    /// <summary>With <paramref name="fadeOut"/> the black goes away; without, it comes.</summary>
    public void FadeBackground(bool fadeOut, Action? onBackgroundFade = null)
    {
        StartRoutine(Fade());

        IEnumerator Fade()
        {
            yield return GameManager.StartBackgroundFade(fadeOut, WaitFadeOutTime, FadeOutSpeed);
            // Set before the callback, so that an UnlockPlayer called from there already finds the
            // new value.
            isBackgroundFadedOut = fadeOut;
            onBackgroundFade?.Invoke();
        }
    }

    /// <summary>The root's position, and the look as yaw and pitch.</summary>
    public (Vector3 Position, Vector2 Rotation) GetPlayerTransform() =>
        (Player.Transform.Position, LookController.LookRotation);

    public void SetPlayerTransform(Vector3 position, Vector2 rotation)
    {
        Teleport(position);
        LookController.LookRotation = rotation;
        // Must follow the move, since the test for headroom is cast from the feet at the new
        // place.
        StateMachine.DuckUnderObstacle();
    }

    /// <summary>Like <see cref="SetPlayerTransform"/>, by the shortest turn.</summary>
    public void SetPlayerPositionAndLook(Vector3 position, Vector2 eulerLook)
    {
        // Posture is left alone on this path: no test for headroom follows.
        Teleport(position);
        LookController.ApplyEulerLook(eulerLook);
    }

    public void Teleport(Vector3 position) => Player.Transform.SetPose(position, Quaternion.Identity);

    public void Teleport(Vector3 position, bool colliderState)
    {
        // Sets the position only, whereas the overload without colliderState also resets the
        // root's rotation.
        Player.Transform.Position = position;
        StateMachine.ControllerEnabled = colliderState;
    }

    public void Teleport(Vector3 position, Vector2 eulerLook, bool colliderState)
    {
        SetPlayerPositionAndLook(position, eulerLook);
        StateMachine.ControllerEnabled = colliderState;
    }

    protected override void WhenCreated()
    {
        // The list must be filled before the freeze, which works from it.
        playerComponents = Components<PlayerComponent>();
        FreezePlayer(true);
        Entity.Get<SaveGameManager>().OnGameLoaded += () =>
        {
            GameStateIsLoaded = SaveGameManager.GameWillLoad;
            // A restored game unlocks whatever PlayerUnlockType says.
            if (GameStateIsLoaded || PlayerUnlockType == UnlockType.Automatically)
                UnlockPlayer();
        };
    }

    /// <summary>
    /// Freezes are not counted: a single FreezePlayer(false) ends several earlier freezes, and
    /// FreezeLook(false) frees the look even if the whole player was frozen. A null showCursor
    /// leaves the cursor unchanged.
    /// </summary>
    private void Freeze(bool freeze, bool? showCursor, params ReadOnlySpan<PlayerComponent> components)
    {
        // Whatever ends after the player's death (an examination, a puzzle) must not set the corpse loose.
        if (PlayerManager.PlayerHealth.IsDead)
            return;
        if (showCursor is { } shown)
            GameTools.ShowCursor(!shown, shown);
        foreach (var component in components)
            component.SetEnabled(!freeze);
    }

    private IEnumerator Unlock()
    {
        if (!isBackgroundFadedOut)
            yield return GameManager.StartBackgroundFade(true, WaitFadeOutTime, FadeOutSpeed);
        // Comes after the fade, so the player stays frozen until the screen is clear.
        FreezePlayer(false);
        PlayerIsUnlocked = true;
    }
}
