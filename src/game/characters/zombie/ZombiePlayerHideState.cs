namespace Quillnox.Runtime.States;

/// <summary>Drags out a player whom it saw hide, and gives up on one whom it did not.</summary>
public sealed class ZombiePlayerHideState : AIStateAsset
{
    /// <summary>The blow at a player who is still climbing in.</summary>
    public int SeePlayerDamage { get; init; } = 10;

    /// <summary>Its reach into a hiding place.</summary>
    public float HidingCloseDistance { get; init; } = 2;

    /// <summary>Seconds before it gives up.</summary>
    public float PatrolTime { get; init; } = 3;

    /// <summary>Seconds for which it holds still over a player it has pulled out.</summary>
    public float PulledOutGrace { get; init; } = 1.5f;

    public override string StateKey => "PlayerHide";
    public override string Name => "Zombie/PlayerHide";

    public override FSMAIState InitState(NPCStateMachine machine, AIStatesGroup group) =>
        new PlayerHideState(machine, (ZombieStateGroup)group, this);

    public sealed class PlayerHideState : ZombieState
    {
        private readonly ZombiePlayerHideState state;
        private bool hidingPlaceSeen;
        private bool attackBeforeHide;
        private bool unhidePlayer;
        private float patrolTime;

        public PlayerHideState(NPCStateMachine machine, ZombieStateGroup group, ZombiePlayerHideState state)
            : base(machine, group)
        {
            this.state = state;
            CatchHit(Hit);
        }

        private HidingStateAsset.HidingPlayerState PlayerHide =>
            field ??= (HidingStateAsset.HidingPlayerState)playerMachine.GetState<HidingStateAsset>()!;

        private bool PlayerFullyHidden => PlayerHide.IsFullyHidden;

        public override Transition[] OnGetTransitions() =>
            [
                Transition.To<ZombiePatrolState>(() => patrolTime > state.PatrolTime),
                Transition.To<ZombieChaseState>(() => hidingPlaceSeen && !IsPlayerHiding),
            ];

        public override void OnStateEnter()
        {
            hidingPlaceSeen = SeesPlayer();
            if (hidingPlaceSeen)
                SetDestination(PlayerPosition);
        }

        public override void OnStateUpdate()
        {
            if (hidingPlaceSeen)
                Search();
            else if (!PlayerFullyHidden && SeesPlayer())
                hidingPlaceSeen = true;
            // A player who slips out again unseen is given up on as well.
            else if (PlayerFullyHidden || !IsPlayerHiding)
                patrolTime += Delta;
            Pursue();
        }

        public override void OnStateExit()
        {
            // Having thrown the player out, it stands over them a moment: time to see it, and to run.
            if (unhidePlayer)
                machine.Stagger(state.PulledOutGrace);
            patrolTime = 0;
            hidingPlaceSeen = attackBeforeHide = unhidePlayer = false;
        }

        private void Search()
        {
            if (!InPlayerDistance(state.HidingCloseDistance))
                SetDestination(PlayerPosition);
            else if (PlayerFullyHidden && !unhidePlayer)
            {
                PlayerHide.HidingPlace?.Unhide(fromAI: true, machine.Transform);
                unhidePlayer = true;
            }
            else if (
                !PlayerFullyHidden
                && PathDistanceCompleted()
                && !attackBeforeHide
                && playerHealth.EntityHealth > Group.DamageRange.RealMax
            )
            {
                animator.SetTrigger(Group.AttackTrigger);
                attackBeforeHide = true;
            }
        }

        /// <summary>It strikes only once it has reached the player, so the blow needs no reach of its own.</summary>
        private void Hit() => playerHealth.OnApplyDamage(state.SeePlayerDamage, machine.Transform);
    }
}
