/*
 * Plays out meetings with a creature to check its senses, blows, patrols, injuries, death and
 * saving. A test furnishes the level in a callback, looks up the parts it needs with Find, and
 * lets game time pass with Frames, Seconds or Until, which return the play so that steps can be
 * chained. The player starts at the origin and creatures stand along Z, so a yaw of 180 turns them
 * towards the player.
 */
using Quillnox.Content;
using Quillnox.Playtest;
using Quillnox.Runtime.States;

namespace Quillnox.Tests;

public sealed class CreatureTests
{
    [Theory]
    [InlineData(8, 180, false, false, "Chase")]
    [InlineData(8, 0, false, false, "Patrol")]
    [InlineData(14, 180, false, false, "Patrol")]
    [InlineData(8, 180, true, false, "Patrol")]
    [InlineData(8, 180, false, true, "Patrol")]
    [InlineData(0.95f, 0, true, false, "Chase")]
    public void ItNoticesAPlayerInPlainSightOrVeryClose(float away, float yaw, bool wall, bool invisible, string state)
    {
        using var play = CreatureRoom.With(level =>
        {
            level.Player.Health.IsInvisibleToEnemies = invisible;
            level.Creature(new(0, 0, away), yaw);
            if (wall)
                level.Wall(new(0, 0, 0.5f), 20);
        });

        // No time has been asked for yet, so the state must be chosen by the time the level is
        // ready.
        Assert.Equal(state, play.Find<NPCStateMachine>().CurrentStateKey);
        // Even the creature that chases from right behind the wall must not strike through it in
        // eight seconds.
        if (wall)
            Assert.Equal(100, play.Seconds(8).Player.PlayerHealth.Health);
    }

    [Fact]
    public void EachBlowLandsOnceAndItLeavesTheDeadAlone()
    {
        using var play = CreatureRoom.With(level => level.Creature(new(0, 0, 8), yaw: 180));
        var (creature, player) = (play.Find<NPCStateMachine>(), play.Player.PlayerHealth);
        // The animation reports a blow while the player is 8 away, so the damage must depend on
        // reach and not on the message alone.
        creature.SendAnimationMessage("Attack");
        Assert.Equal(100, player.Health);

        play.Until(() => player.Health < 100);
        Assert.True(creature.Animator.IsIn("Attack 01", layer: 1));
        // Until stops at the first loss of health, and a blow counted twice would take at least
        // 20.
        Assert.InRange(100 - player.Health, 10, 15);

        // The extra frames give the creature time to notice the death and return to its patrol.
        play.Until(() => player.IsDead, within: 15).Frames(5);
        Assert.True(creature.IsPlayerDead);
        Assert.True(creature.IsCurrent(typeof(ZombiePatrolState)));
    }

    [Fact]
    public void EachPistolShotRocksAChargeAndTheFourthKills()
    {
        using var play = CreatureRoom.With(level => level.Creature(new(0, 0, 10), yaw: 180));
        var (creature, health) = (play.Find<NPCStateMachine>(), play.Find<NPCHealth>());
        play.Give(Items.Pistol, 8).Wield<GunItem>();
        // The creature must be at a run before the first shot, or standing still afterwards would
        // prove nothing.
        play.Until(() => creature.IsCurrent("Chase") && creature.Agent.Velocity.Length() > 2.5f);

        for (int shot = 1; shot < 4; shot++)
        {
            play.LookAt(creature.Transform.Position + Vector3.Up).Press(Controls.FIRE).Frames(2);
            var from = creature.Transform.Position;
            Assert.True(creature.Animator.IsIn(DrownedMotion.FlinchTrigger, layer: 1), "It flinches at once.");
            // What was heard is cleared after the check, so an earlier yelp cannot pass for the
            // next one.
            play.ExpectHeard(CreatureSounds.Yelps).Heard.Clear();
            // A shot takes 25 to 35, so two leave between 30 and 50.
            Assert.InRange(health.EntityHealth, 100 - 35 * shot, 100 - 25 * shot);

            // Stopping at 80 percent of the flinch measures the creature before it may move again.
            // It then has half a second to get going.
            play.Seconds(DrownedMotion.FlinchTime * 0.8f);
            Assert.True(Vector3.Distance(from, creature.Transform.Position) < 0.05f, "It stands rocked.");
            play.Until(() => creature.Agent.Velocity.Length() > 1, within: 0.5f);
        }
        play.LookAt(creature.Transform.Position + Vector3.Up).Press(Controls.FIRE).Frames(2);
        // Four shots of at least 25 use up the full 100.
        Assert.True(health.IsDead);
        Assert.NotEmpty(creature.Entity.AllBelow<ImpactMark>());
        Assert.Equal(100, play.Player.PlayerHealth.Health);
    }

    [Fact]
    public void APlayerWhoTurnsInvisibleInMidChaseIsSpared()
    {
        using var play = CreatureRoom.With(level => level.Creature(new(0, 0, 8), yaw: 180));
        play.Until(() => play.Find<NPCStateMachine>().IsCurrent("Chase"));

        // The chase is already under way, so the creature has to heed this while chasing and not
        // just when it first notices someone.
        play.Player.PlayerHealth.IsInvisibleToEnemies = true;

        Assert.Equal(100, play.Seconds(8).Player.PlayerHealth.Health);
    }

    [Fact]
    public void HavingLostThePlayerItLooksAroundAndGoesBackToItsRound()
    {
        using var play = CreatureRoom.With(level =>
        {
            level.Creature(new(0, 0, 4), yaw: 180);
            // The wall hides the player's next place, at -5, from a creature coming from the other
            // side.
            level.Wall(new(0, 0, -4), 6);
            Patrols.Round(level.Root, "Round", new Vector3(0, 0, 15));
        });
        var creature = play.Find<NPCStateMachine>();
        // The player is first moved behind the wall for a moment, which gives the creature a place
        // to search, and then to -30, outside the range creatures can walk.
        play.Until(() => play.Player.PlayerHealth.Health < 100)
            .Teleport(new(0, 0, -5))
            .Seconds(0.3f)
            .Teleport(new(0, 0, -30));

        play.Until(() => creature.Animator.IsIn("Look around"));
        // It went as far as the place where the player was lost before looking around.
        Assert.True(creature.Transform.Position.Z < -3);
        // Looking around is still part of the chase state. The return to the waypoint at 15 comes
        // later.
        Assert.Equal("Chase", play.Seconds(4.5f).Find<NPCStateMachine>().CurrentStateKey);
        play.Until(() => creature.Transform.Position.Z > 14, within: 45);
    }

    [Fact]
    public void ItWaitsForATakenWaypointUntilItsHolderDies()
    {
        using var play = CreatureRoom.With(level =>
        {
            // The holder starts 3 from the waypoint and the latecomer nearly 6.
            level.Creature(new(0, 0, 13), name: "Holder");
            level.Creature(new(5, 0, 13), name: "Latecomer");
            Patrols.Round(level.Root, "Round", new Vector3(0, 0, 16));
        });
        var (waypoint, second) = (play.Find<AIWaypoint>(), play.Find("Latecomer"));
        play.Seconds(20);
        Assert.Equal("Holder", waypoint.ReservedBy?.Name);
        // The latecomer has stayed where it was placed instead of crowding the holder.
        Near.Equal(new Vector3(5, 0, 13), second.Transform.Position, 0.1f);

        play.Find<NPCHealth>("Holder").ApplyDamageMax();

        // Death must free the waypoint, after which the latecomer both reserves it and walks over
        // from X 5.
        play.Until(() => waypoint.ReservedBy == second && second.Transform.Position.X < 1, within: 20);
    }

    [Fact]
    public void BackFromAChaseItLeavesItsOldWaypointToTheNewHolder()
    {
        using var play = CreatureRoom.With(level =>
        {
            level.Creature(new(0, 0, 13));
            Patrols.Round(level.Root, "Round", new Vector3(0, 0, 16));
        });
        var (waypoint, creature) = (play.Find<AIWaypoint>(), play.Find<NPCStateMachine>());
        var other = new Entity("Other");
        play.Until(() => waypoint.ReservedBy == creature.Entity);

        creature.ChangeState("Chase");
        // Stands for another creature taking the waypoint during the chase. The entity is not
        // spawned, as its identity is enough.
        waypoint.ReservedBy = other;
        creature.ChangeState("Patrol");
        // The patrol gets a few frames in which it could wrongly release or take back the
        // waypoint.
        play.Frames(5);

        Assert.Same(other, waypoint.ReservedBy);
    }

    [Fact]
    public void ChangesToTheCurrentOrADisabledStateAreIgnoredAndToAMissingOneThrow()
    {
        // The machine gets a group with chase switched off and patrol as its one usable state.
        using var play = CreatureRoom.With(level =>
            level.Creature(new(0, 0, 15)).Machine.StatesAsset = new ZombieStateGroup
            {
                AIStates = [new(new ZombieChaseState(), IsEnabled: false), new ZombiePatrolState()],
            }
        );
        var creature = play.Find<NPCStateMachine>();
        Assert.Null(creature.CurrentState);

        creature.ChangeState<ZombiePatrolState>();
        creature.ChangeState("Patrol");
        creature.ChangeState("Chase");

        // A null previous state shows that neither repeating Patrol nor asking for the disabled
        // Chase counted as a change. A second entry into Patrol would have left Patrol there.
        Assert.Equal(("Patrol", null), (creature.CurrentStateKey, creature.PreviousState));
        var error = Assert.Throws<MissingReferenceException>(() => creature.ChangeState("PlayerHide"));
        Assert.Equal("Could not find a state with key 'PlayerHide'", error.Message);
    }

    /// <summary>Walked into, a creature stood in the player's eyes, and was drawn from inside, which is not at all.</summary>
    [Fact]
    public void ThePlayerBumpsIntoACreatureButWalksOverWhereItFell()
    {
        using var play = CreatureRoom.With(level =>
        {
            level.Creature(new(0, 0, 3), yaw: 180);
            level.Player.Health.IsInvisibleToEnemies = true;
        });
        var creature = play.Find<NPCStateMachine>();
        // With its state machine off the creature stands still, so the distance depends on the
        // player's walk alone.
        creature.Enabled = false;

        float nearest = float.MaxValue;
        play.Steer(Vector2.UnitY);
        // Twenty samples of 0.1 seconds follow the walk, and the smallest distance is kept.
        for (int step = 0; step < 20; step++)
            nearest = MathF.Min(
                nearest,
                Vector2.Distance(Flat(play.Seconds(0.1f).Position), Flat(creature.Transform.Position))
            );
        // Less than 0.5 would mean walking into the body, and more than 1 that the player stopped
        // short or missed it.
        Assert.InRange(nearest, 0.5f, 1);

        play.Find<NPCHealth>().ApplyDamageMax();
        play.Seconds(3);
        // The creature stood at 3, so passing 4 means that the body no longer blocks the way.
        Assert.True(play.Steer(Vector2.UnitY).Seconds(2).Position.Z > 4);

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    [Theory]
    [InlineData(Bones.Head, 1.5f, true, 25, 38)]
    [InlineData(Bones.Head, 0.5f, true, 5, 2)]
    [InlineData(Bones.Head, 2, false, 25, 25)]
    [InlineData(Bones.Chest, 2, true, 25, 25)]
    public void ARayFindsAHitBoxAndTheHeadCountsForMore(
        string bone,
        float multiplier,
        bool allowed,
        int damage,
        int dealt
    )
    {
        using var play = CreatureRoom.With(level => level.Creature(new(0, 0, 15)));
        var health = play.Find<NPCHealth>();
        (health.HeadshotMultiplier, health.AllowHeadhsot) = (multiplier, allowed);
        var middle = health.Entity.FindChild(bone)!.Get<Collider>().Bounds.Center;

        // The ray starts one unit in front of the bone's collider and runs back through it, so it
        // must meet that hit box first.
        Assert.True(
            play.World.Physics.Raycast(new(middle + Vector3.Forward, Vector3.Back), out var hit, 2, Layers.Hittable)
        );
        // The damage goes to whatever the ray hit, not to the health directly, so the hit box
        // itself must pass it on and apply the multiplier.
        hit.Entity.Get<IDamagable>().OnApplyDamage(damage);

        Assert.Equal(100 - dealt, health.Health);
        Assert.True(play.Frames(2).Find<Animator>("Creature").IsIn("Flinch", layer: 1));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    [InlineData(2.3f)]
    public void AKilledCreatureFallsComesToRestAboveTheFloorAndStaysDeadAfterALoad(float secondsIntoTheChase)
    {
        using var play = CreatureRoom.With(level => level.Creature(new(0, 0, 9), yaw: 180));
        var health = play.Seconds(secondsIntoTheChase).Find<NPCHealth>();
        List<string> events = [];
        health.OnDeath += () => events.Add("death");
        health.OnTakeDamage += _ => events.Add("damage");
        health.OnCorpseRemove += () => events.Add("removal");

        health.OnApplyDamage(150);
        // A blow to the dead raises no further event, so death and damage are each listed once,
        // with death first.
        health.OnApplyDamage(1);
        // The hips are measured after seven seconds and again four seconds later, and may not have
        // moved by more than 0.01.
        var hips = play.Seconds(7).Find<NPCHealth>().Hips!.Position;
        play.Seconds(4);

        Assert.Equal(["death", "damage", "removal"], events);
        Near.Equal(hips, health.Hips!.Position, 0.01f);
        foreach (var (body, collider, _) in health.BodySegments)
        {
            // The lowest point of a segment may sink 0.02 into the floor or rest up to 0.5 above
            // it, for instance on another limb.
            Assert.InRange(collider.Bounds.Min.Y, -0.02f, 0.5f);
            // Segments further than 1 from the hips would mean that the body had come apart.
            Assert.InRange(Vector3.Distance(body.Transform.Position, hips), 0, 1);
        }
        health = play.SaveAndLoad().Find<NPCHealth>();
        // After loading, the creature is still dead and its entity is inactive, so the corpse does
        // not come back.
        Assert.True(health is { IsDead: true, Entity.IsActive: false });
    }

    [Fact]
    public void TheKeeperIsSavedAliveBeforeItIsLetInAndWoundedAfterwards()
    {
        // The house is saved and loaded before the entrance is used, so LetIn must work on
        // restored state.
        using var play = Play.In(HouseScene.Definition).SaveAndLoad();
        var entrance = play.Find<CreatureEntrance>();
        Assert.False(entrance.IsIn);

        entrance.LetIn();
        play.Seconds(6).Find<NPCHealth>("Drowned keeper").OnApplyDamage(30);
        var position = play.Find("Drowned keeper").Transform.Position;

        var keeper = play.SaveAndLoad().Find<NPCHealth>("Drowned keeper");
        // The wound of 30 is kept, and the keeper is active again where it had walked to, give or
        // take 1.2.
        Assert.True(keeper is { Health: 70, Entity.IsActive: true });
        Near.Equal(position, keeper.Transform.Position, 1.2f);
    }
}
