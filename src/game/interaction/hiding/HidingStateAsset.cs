namespace Quillnox.Runtime.States;

/// <summary>Holds the player still in a hiding place, and tells creatures of it. The place does the staging.</summary>
public sealed class HidingStateAsset : PlayerStateAsset
{
    /// <summary>The key of the hiding place in the state's data.</summary>
    public const string PlaceKey = "hideTrigger";

    public override string StateKey => PlayerStateMachine.HIDING_STATE;
    public override string Name => "Generic/Hiding";

    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        new HidingPlayerState(machine);

    public sealed class HidingPlayerState(PlayerStateMachine machine) : FSMPlayerState(machine)
    {
        private bool unhidePressed;

        public HideInteract? HidingPlace { get; private set; }

        /// <summary>The doors are shut: no creature can see the player any more.</summary>
        public bool IsFullyHidden { get; set; }

        public override bool CanTransitionWhenDisabled => true;

        public override void OnStateEnter() => Reset((HideInteract)StateData[PlaceKey]!);

        public override void OnStateUpdate()
        {
            if (
                HidingPlace is { IsHidden: true }
                && !unhidePressed
                && InputManager.ReadButtonOnce("Hiding", Controls.USE)
            )
            {
                HidingPlace.Unhide(fromAI: false);
                unhidePressed = true;
            }
        }

        public override void OnStateExit() => Reset(null);

        private void Reset(HideInteract? place) =>
            (HidingPlace, unhidePressed, IsFullyHidden, machine.Motion) = (place, false, false, Vector3.Zero);
    }
}
