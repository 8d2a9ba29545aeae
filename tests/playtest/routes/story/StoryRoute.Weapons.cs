/*
 * Tries the axe, both knives and the pistol on things that can be broken or killed. Break and
 * Strike do the work for the blades, and a blow counts only when the target's health falls. The
 * pistol is first fitted with its light, fired and reloaded, then used on the drowned keeper
 * through AimAtTheHead.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private GunItem Pistol => play.Find<GunItem>();

    private void ChopOpenTheFuseCrate()
    {
        play.Use("Axe").Equip(Items.Axe).StandBefore("Fuse crate", 1.2f);
        Checkpoint("Axe");
        Break("Fuse crate", Controls.FIRE, picture: "Chopping the crate");
        play.Use("Fuse").Expect(play.Carries(Items.Fuse)).Equip(Items.Flashlight);
    }

    private void CutOpenTheParcel()
    {
        play.Use("PocketKnife").Equip(Items.PocketKnife).StandBefore("Parcel", 0.75f);
        Checkpoint("Pocket knife");
        Break("Parcel", Controls.FIRE, picture: "Slashing the parcel");
        play.Equip(Items.Flashlight);
    }

    private void CutOpenTheSack()
    {
        play.Use("RustyKnife").Equip(Items.RustyKnife).StandBefore("Tied sack", 0.9f);
        Checkpoint("Rusty knife");
        // The other attack must land as well. The sack has to outlast it, because Break waits for
        // at least one more blow to take health.
        Strike("Tied sack", Controls.ADS);
        Break("Tied sack", Controls.FIRE, picture: "Slashing the sack");
    }

    private void TryThePistol()
    {
        play.Combine(Items.PistolLight, Items.Pistol).Expect(!play.Carries(Items.PistolLight)).Equip(Items.Pistol);
        play.LookAt(play.Find("Bed").Transform.Position + Vector3.Up * 0.5f).Press(Controls.FLASHLIGHT);
        play.Expect(Pistol.attachmentSettings.FlashlightLight!.IsRunning);
        Checkpoint("Pistol and its light");
        play.Set(Controls.FIRE, true).Frames(2).Set(Controls.FIRE, false);
        Checkpoint("Shot");
        // Seventeen rounds are left after the shot. The reload moves three of them: 5 + 3 makes 8
        // in the magazine, and 12 - 3 leaves 9 carried.
        play.Expect((Pistol.bulletsInMag, Pistol.carryingBullets) == (5, 12));
        play.Press(Controls.RELOAD).Until(() => !Pistol.isReloading);
        Checkpoint("Reloaded");
        play.Expect((Pistol.bulletsInMag, Pistol.carryingBullets) == (8, 9) && !Pistol.CanCombine());
    }

    /// <summary>Three rounds in the body would leave it standing; one in the head does not.</summary>
    private void ShootTheCreatureInTheHead()
    {
        play.Equip(Items.Pistol).Press(Controls.FLASHLIGHT);
        AimAtTheHead();
        Checkpoint("Down the sights");
        var keeper = play.Find<NPCHealth>("Drowned keeper");
        // Aims afresh for each shot and stops at the kill. With a limit of three, hits to the body
        // alone would not pass.
        for (int shots = 0; shots < 3 && !keeper.IsDead; shots++)
            AimAtTheHead().Press(Controls.FIRE);
        play.Set(Controls.ADS, false).Expect(keeper.IsDead).Seconds(1.5f).LookAt(keeper.Hips!.Position);
        Checkpoint("Head shot");
    }

    /// <summary>
    /// Leaves ADS held down, so the caller has to release it when the shooting is over.
    /// </summary>
    private Play AimAtTheHead()
    {
        var (head, pistol) = (play.Find<NPCHealth>("Drowned keeper").Head!, Pistol);
        play.Set(Controls.ADS, true).Seconds(0.5f);
        // The test itself does the turning: each poll turns toward the head as it is then, so a
        // moving head is followed, and the wait ends when less than 0.5 is left.
        return play.Until(() => play.TurnToward(head.Bounds.Center - pistol.CameraRay.Origin) < 0.5f);
    }

    private void Break(string name, string action, string picture)
    {
        Strike(name, action);
        Checkpoint(picture);
        // This cannot go on for ever: each Strike either lowers the health or fails.
        while (!play.Find<BreakableCrate>(name).isBroken)
            Strike(name, action);
        play.Seconds(1.5f);
    }

    private void Strike(string name, string action)
    {
        var target = play.Seconds(1).LookAt(name).Find<BreakableCrate>(name);
        int health = target.Health;
        play.Holding(action, () => play.Until(() => target.Health < health, within: 3));
    }
}
