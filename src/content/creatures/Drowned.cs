using Quillnox.Runtime.States;

namespace Quillnox.Content;

/// <summary>What came up with the water: one creature, with its body, its mind and its voice.</summary>
public sealed partial class Drowned
{
    public Drowned(Entity parent, string name, Vector3 position, float yaw, IReadOnlyList<AudioClip> footsteps)
    {
        Entity = parent.Adopt(new Entity(name) { Layer = Layers.Creature }.At(position, new(0, yaw, 0)));
        Health = Entity.Add(
            new NPCHealth
            {
                HeadshotMultiplier = 4,
                DamageSounds = CreatureSounds.Yelps,
                DeathSound = CreatureSounds.DeathRattle,
            }
        );
        Assemble();

        var head = Entity.FindChild(Bones.Head)!;
        var animator = Entity.Add(new Animator(DrownedMotion.Graph));
        var agent = Entity.Add(new NavAgent { TurnSpeed = 150 });
        Machine = Entity.Add(
            new NPCStateMachine
            {
                StatesAsset = Mind(),
                Animator = animator,
                // Not the head itself, which hangs far enough forward to look through a door.
                HeadBone = Entity.Child("Sight", new(0, 1.6f, 0.1f)).Transform,
                SightsMask = Layers.Solid,
                SightsDistance = 11,
            }
        );
        var voice = Entity.Add(
            new CreatureVoice
            {
                Machine = Machine,
                Throat = head.Add(
                    new AudioSource
                    {
                        SpatialBlend = 1,
                        MinDistance = 2.5f,
                        MaxDistance = 24,
                    }
                ),
                Groans = CreatureSounds.Groans,
                Shrieks = CreatureSounds.Shrieks,
                Snarls = CreatureSounds.Snarls,
            }
        );

        var limbs = Entity.Add(
            new AudioSource
            {
                SpatialBlend = 1,
                MinDistance = 2,
                MaxDistance = 18,
            }
        );
        animator
            .On(ZombieStateGroup.HitMessage, () => Machine.SendAnimationMessage(ZombieStateGroup.HitMessage))
            .On(DrownedMotion.SwingEvent, () => limbs.PlayOneShot(CreatureSounds.Swipe))
            .On(DrownedMotion.StepEvent, () => limbs.PlayOneShot(footsteps.Random(), 0.7f))
            .On(DrownedMotion.StepEvent, () => limbs.PlayOneShot(CreatureSounds.WetSteps.Random()));
        Health.OnTakeDamage += _ =>
        {
            animator.SetTrigger(DrownedMotion.FlinchTrigger);
            Machine.Stagger(DrownedMotion.FlinchTime);
        };
        // The corpse stays, but stiff, so that it costs the solver nothing.
        Health.OnCorpseRemove += () => Health.BodySegments.ForEach(limb => limb.Rigidbody.IsKinematic = true);
        // Its limbs only sense blows; this is what the player bumps into, and it stops neither sight nor shots.
        var bulk = Entity
            .Child("Bulk")
            .With(
                new CapsuleCollider
                {
                    Center = new(0, 0.85f, 0),
                    Radius = 0.3f,
                    Height = 1.7f,
                }
            );
        bulk.Layer = Layers.Boundary;
        Health.DisableComponents.AddRange(animator, agent, Machine, voice, bulk.Get<CapsuleCollider>());
    }

    public Entity Entity { get; }
    public NPCHealth Health { get; }
    public NPCStateMachine Machine { get; }

    private static ZombieStateGroup Mind() =>
        new()
        {
            // Some eight blows from full health: time enough to turn and run, even for someone slow to see it.
            DamageRange = new(10, 16),
            AIStates =
            [
                new ZombiePatrolState
                {
                    PatrolType = ZombiePatrolState.PatrolTypeEnum.WaitTime,
                    PatrolTime = 4,
                    WalkSpeed = DrownedMotion.WalkSpeed,
                    PatrolStoppingDistance = 0.3f,
                },
                new ZombieChaseState
                {
                    RunSpeed = DrownedMotion.RunSpeed,
                    ChaseStoppingDistance = 1.05f,
                    VeryClosePlayerDetection = 1.2f,
                    // Wide enough for a player above or below it on a stair.
                    AttackFOV = 100,
                    AttackDistance = 1.7f,
                },
                new ZombiePlayerHideState { HidingCloseDistance = 2.4f, PatrolTime = 4 },
            ],
        };
}
