/*
 * Plays the bedroom from its locked door to the death of the creature. Bedroom() runs the steps in
 * the order their items demand: the safe yields the ammunition and light that the pistol test
 * uses, and the pistol is then needed against the creature. Several steps fail on purpose first,
 * with a wrong pin angle or a wrong code, and check that nothing opened. Pistol and Keeper look
 * their objects up again at each use, while methods that wait on the creature keep one reference
 * for their whole length.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    /// <summary>At the foot of the bed, in sight of the door and within reach of the way under it.</summary>
    private static readonly Vector3 Bedside = new(-4.9f, House.UpperFloor, -0.9f);

    private GunItem Pistol => play.Find<GunItem>();

    private NPCStateMachine Keeper => play.Find<NPCStateMachine>("Drowned keeper");

    private void Bedroom()
    {
        PickTheBedroomLock();
        play.Open("Bedroom door");
        OpenTheBedroomSafe();
        TryThePistol();
        TryMeter();
        TryCamcorder();
        MeetTheCreature();
    }

    private void PickTheBedroomLock()
    {
        // Sets the pin 20 off the unlocking angle, so that forcing the lock must cost a pin and
        // leave the door locked.
        play.GoTo(new(-1.1f, House.UpperFloor, -1.2f)).Enter("Bedroom door").SwingPin(SweetSpot() + 20);
        play.Holding(
            Controls.JUMP,
            () =>
            {
                play.Seconds(0.6f);
                Checkpoint("Pin off the spot");
                // Keeps up the pressure until two pins are left, so the player has to arrive with
                // more than two.
                play.Until(() => play.Count(Items.BobbyPins) == 2);
            }
        );
        play.LeavePuzzle().Expect(play.IsLocked("Bedroom door"));
        play.Enter("Bedroom door")
            .SwingPin(SweetSpot())
            .Holding(Controls.JUMP, () => play.Until(() => !play.IsLocked("Bedroom door")));
        play.UntilFree().Seconds(1);
        Checkpoint("Lock picked");

        // Reads the angle from the door itself, so the route still works if the angle differs
        // between runs.
        float SweetSpot() => play.Find<LockpickInteract>("Bedroom door").UnlockAngle;
    }

    private void OpenTheBedroomSafe()
    {
        // The study's code is a wrong one here. After it has been judged, the player must still be
        // held at the keypad, since a right code would have let him go.
        play.StandBefore("Bedroom safe", 1.5f)
            .Enter("Bedroom safe")
            .Type("Bedroom safe", Clues.StudyCode)
            .Seconds(1.2f)
            .Expect(!play.IsInControl);
        // Leaves two digits standing, then quits and returns, so the right code is also tried
        // after a broken-off entry.
        play.PressKey("Bedroom safe", "5").PressKey("Bedroom safe", "5");
        Checkpoint("Safe keypad");
        play.LeavePuzzle().Enter("Bedroom safe").Type("Bedroom safe", Clues.BedroomSafeCode).UntilFree().Seconds(2);
        Checkpoint("Bedroom safe open");
        play.Use("Safe ammunition").Use("Bedroom safe/Shelf/PistolLight");
        play.Expect(play.Carries(Items.PistolAmmo) && play.Carries(Items.PistolLight));
    }

    private void TryThePistol()
    {
        play.Combine(Items.PistolLight, Items.Pistol).Expect(!play.Carries(Items.PistolLight)).Equip(Items.Pistol);
        play.LookAt(play.Find("Bed").Transform.Position + Vector3.Up * 0.5f).Press(Controls.FLASHLIGHT);
        play.Expect(Pistol.attachmentSettings.FlashlightLight!.IsRunning);
        Checkpoint("Pistol and its light");
        // Holds the trigger for two frames, long enough to be noticed and short enough for a
        // single shot.
        play.Set(Controls.FIRE, true).Frames(2).Set(Controls.FIRE, false);
        Checkpoint("Shot");
        // Five rounds in the magazine and twelve carried. The reload below moves three across, 5 +
        // 3 = 8 and 12 - 3 = 9, so the total stays 17.
        play.Expect((Pistol.bulletsInMag, Pistol.carryingBullets) == (5, 12));
        play.Press(Controls.RELOAD).Until(() => !Pistol.isReloading);
        Checkpoint("Reloaded");
        play.Expect((Pistol.bulletsInMag, Pistol.carryingBullets) == (8, 9) && !Pistol.CanCombine());
    }

    private void TryMeter()
    {
        play.Use("EmfMeter").Equip(Items.EmfMeter);
        FaceWallAt("Cold mirror").Until(() => Meter.targetMilligauss > 12).Expect(Meter.ReaderAudio.IsPlaying);
        Checkpoint("EMF meter");
    }

    private void TryCamcorder()
    {
        play.Use("Camcorder").Equip(Items.Camcorder).LookAt("Bedroom door").Seconds(0.4f);
        Checkpoint("Camcorder");
        play.Equip(Items.Flashlight);
    }

    /// <summary>
    /// The order matters: first hidden before the creature comes, then caught in the open, then
    /// hidden while it watches, which ends with the player thrown out in front of it and ready to
    /// shoot.
    /// </summary>
    private void MeetTheCreature()
    {
        play.Expect(play.Find<CreatureEntrance>("Intruder").IsIn);
        HideUnseen();
        BeSeenAndStruck();
        HideInSight();
        // Thrown out facing it, with a moment before it strikes again: time enough to draw and aim.
        ShootTheCreatureInTheHead();
        play.Equip(Items.Flashlight);
    }

    private void HideUnseen()
    {
        int health = play.Player.PlayerHealth.Health;
        var keeper = Keeper;
        // The height is checked along with X because the creature could pass the same X on the
        // floor below, which is not yet the bedroom.
        play.Hide("Wardrobe")
            .Until(() => keeper.Transform.Position is { X: < -3.6f, Y: > House.UpperFloor - 0.3f }, within: 150)
            .Seconds(1.2f);
        Checkpoint("It looks round the bedroom");
        // A height under 1 means it has gone back downstairs. Leaving the wardrobe sooner could
        // let it see the player.
        play.Until(() => keeper.Transform.Position.Y < 1, within: 60);
        play.Expect(keeper.IsCurrent("Patrol") && play.State == PlayerStateMachine.HIDING_STATE);
        play.Expect(play.Player.PlayerHealth.Health == health).ComeOut();
        Checkpoint("Left alone");
    }

    private void BeSeenAndStruck()
    {
        // Health is noted before the chase, so that any loss after it counts as the blow.
        var (keeper, health) = (Keeper, play.Player.PlayerHealth.Health);
        play.GoTo(Bedside).LookAt(new Vector3(-2.4f, House.UpperFloor + 1.4f, -1.2f));
        play.Until(() => keeper.IsCurrent("Chase"), within: 180).Seconds(0.4f);
        play.ExpectHeard(CreatureSounds.Shrieks);
        Checkpoint("Seen and chased");
        play.Until(() => play.Player.PlayerHealth.Health < health);
        Checkpoint("Struck");
    }

    /// <summary>
    /// Needs the creature already in pursuit, as BeSeenAndStruck leaves it; hiding must then fail.
    /// </summary>
    private void HideInSight()
    {
        var bed = play.Find<HideInteract>("Under the bed");
        play.LookAt(bed.Transform.ToWorldPoint(new(-0.7f, 0.15f, 0.8f)))
            .Press(Controls.USE)
            .Until(() => bed.IsHidden, within: 4);
        Checkpoint("Seen hiding");
        play.Until(() => play.IsInControl, within: 6, "the creature to pull the player out");
        Checkpoint("Pulled out");
        // Thrown out facing it, one has a moment to run or to fight.
        var toKeeper = (Keeper.Transform.Position - play.Position) with
        {
            Y = 0,
        };
        play.Expect(Vector3.Angle(play.Player.MainCamera.Transform.Forward with { Y = 0 }, toKeeper) < 40);
    }

    /// <summary>Three rounds in the body would leave it standing; one in the head does not.</summary>
    private void ShootTheCreatureInTheHead()
    {
        play.Equip(Items.Pistol).Press(Controls.FLASHLIGHT);
        AimAtTheHead();
        Checkpoint("Down the sights");
        var keeper = play.Find<NPCHealth>("Drowned keeper");
        // Aims afresh before each shot because the target moves, and stops at the first kill.
        // After three shots without one, the Expect below fails.
        for (int shots = 0; shots < 3 && !keeper.IsDead; shots++)
            AimAtTheHead().Press(Controls.FIRE);
        // AimAtTheHead leaves the sights raised, so they are lowered here once the shooting is
        // over.
        play.Set(Controls.ADS, false).Expect(keeper.IsDead).Seconds(1.5f).LookAt(keeper.Hips!.Position);
        Checkpoint("Head shot");
    }

    /// <summary>
    /// Holds ADS and turns until less than 0.5 off the head's centre. The direction is worked out
    /// again on each pass, from the origin of the pistol's own ray, so it follows a moving head.
    /// The caller has to release ADS.
    /// </summary>
    private Play AimAtTheHead()
    {
        var (head, pistol) = (play.Find<NPCHealth>("Drowned keeper").Head!, Pistol);
        play.Set(Controls.ADS, true).Seconds(0.5f);
        return play.Until(() => play.TurnToward(head.Bounds.Center - pistol.CameraRay.Origin) < 0.5f);
    }
}
