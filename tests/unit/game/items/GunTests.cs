/*
 * Fires and reloads the pistol in small worlds and checks the damage, the tracers and the rounds
 * left. Most of the tests get their gun from Armed, which loads it through the inventory: the
 * quantity of the pistol's own stack is the number of rounds in its magazine. Spare rounds are a
 * separate stack.
 */
namespace Quillnox.Tests;

public class GunTests
{
    [Theory]
    [InlineData(GunItem.WeaponTypeEnum.Semi, 1)]
    [InlineData(GunItem.WeaponTypeEnum.Auto, 3)]
    public void AHeldTriggerSpendsARoundAShotWhateverItsRays(GunItem.WeaponTypeEnum type, int shots)
    {
        using var play = Play.In(level =>
        {
            // A trigger volume stands in the line of fire. The blow and mark counts below hold
            // only if the rays pass through it.
            level.Root.Child("Trigger", new(0, 1.6f, 2)).Add(new BoxCollider { IsTrigger = true });
            Target.At(level, "Target", 0, 10.2f);
        });
        // The target is about two dropoff distances of 5 m away, so the damage of 20 is halved
        // twice and each ray deals 5.
        var gun = Armed(play, rounds: 3);
        (gun.WeaponType, gun.bulletSettings.BulletsPerShot, gun.EnableExternalMotion) = (type, 2, false);
        (gun.baseSettings.BaseDamage, gun.baseSettings.RangeModifier, gun.baseSettings.DropoffDistance) = (20, 0.5f, 5);

        play.Hold(Controls.FIRE, 2);
        // Two rays leave per shot, so a semi-automatic gives 2 blows and an automatic 6, while the
        // magazine pays one round per shot.
        Assert.Equal(Enumerable.Repeat(5, 2 * shots), play.Find<Target>().Blows);
        Assert.Equal(2 * shots, play.Find("Target").AllBelow<ImpactMark>().Count);
        Assert.DoesNotContain(Surfaces.Stone.SurfaceBulletImpact, clip => play.Heard.Contains(clip.Name));
        Assert.Equal(3 - shots, play.StackOf(Items.Pistol).Quantity);
    }

    /// <summary>
    /// With 12 to a magazine, 5 loaded and 20 spare, keeping the old rounds leaves 25 - 12 = 13
    /// spare. Dropping them loses the 5 and leaves 20 - 12 = 8. A full magazine or an empty reserve
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true, 8, 0)]
    [InlineData(5, 3, false, 3, 0)]
    [InlineData(5, 20, true, 12, 13)]
    [InlineData(5, 20, false, 12, 8)]
    [InlineData(12, 20, false, 12, 20)]
    [InlineData(5, 0, false, 5, 0)]
    public void AReloadMovesRounds(int loaded, int spare, bool keeps, int loadedAfter, int spareAfter)
    {
        using var play = Play.In(_ => { });
        var gun = Armed(play, loaded);
        (gun.bulletSettings.BulletsPerMag, gun.bulletSettings.AmmoTextFormat) = (12, "{0}/{1}");
        gun.gunProperties.KeepReloadMagBullets = keeps;
        play.Inventory.AddItem(Items.PistolAmmo.GUID, spare);
        play.Player.PlayerItems.DeactivateCurrentItem();
        play.Wield<GunItem>();

        play.Press(Controls.RELOAD).Seconds(2.2f);
        Assert.Equal((loadedAfter, spareAfter), (play.Count(Items.Pistol), play.Count(Items.PistolAmmo)));
        Assert.Equal($"{loadedAfter}/{spareAfter}", play.Find<Label>("Rounds").Text);
    }

    [Fact]
    public void AGunThatIsBeingPutAwayNeitherFiresNorReloads()
    {
        using var play = Play.In(_ => { });
        var gun = Armed(play, rounds: 3);
        play.Give(Items.PistolAmmo, 5);
        // The shot is asked for during the reload and must not spend a round.
        play.Press(Controls.RELOAD).Press(Controls.FIRE).Seconds(1).Expect(gun.isReloading);
        // Putting the gun away cuts the reload short, so no rounds move from the reserve to the
        // magazine.
        play.Press(Controls.ITEM_UNEQUIP).Press(Controls.FIRE).Press(Controls.RELOAD).Seconds(2);
        Assert.Equal((3, 5, false), (gun.bulletsInMag, gun.carryingBullets, gun.isReloading));
    }

    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(90, 5, 1)]
    [InlineData(90, 0.45f, 0)]
    public void ATracerFliesAnyWayButBackward(float yaw, float wallDistance, int tracers)
    {
        // The added 0.05 is half the target's size, which puts its near face at wallDistance.
        var ahead = Quaternion.Euler(0, yaw, 0) * Vector3.Forward * (wallDistance + 0.05f);
        using var play = Play.In(level => Target.At(level, "Wall", ahead.X, ahead.Z, size: 0.1f));
        // Recoil would spoil the aim, and wall detection would pull the gun back from the near
        // target.
        var gun = Armed(play.Teleport(Vector3.Zero, yaw), rounds: 1);
        (gun.recoilSettings.BaseRecoil, gun.EnableWallDetection) = (0, false);
        gun.Transform.LocalPosition = Vector3.Zero;

        // Stops on the frame that spends the round, because tracers are gone 0.3 seconds later.
        play.Set(Controls.FIRE, true).Until(() => gun.bulletsInMag == 0);
        Assert.Single(play.Find<Target>().Blows);
        Assert.Equal(tracers, play.World.Scenes.Active.Root.AllBelow<Bullet>().Count);
        Assert.Empty(play.Seconds(0.3f).World.Scenes.Active.Root.AllBelow<Bullet>());
    }

    [Fact]
    public void TheLightAndAnEmptyMagazineSurviveALoad()
    {
        using var play = Play.In(_ => { });
        Armed(play, rounds: 1).OnItemCombine(play.Give(Items.PistolLight).StackOf(Items.PistolLight));
        play.Give(Items.PistolAmmo, 7);
        // The single round is fired before the save, so a load that refilled the magazine would
        // show in the label.
        play.Press(Controls.FIRE).SaveAndLoad().Press(Controls.FLASHLIGHT);

        var gun = play.Find<GunItem>();
        Assert.True(gun.attachmentSettings.FlashlightLight!.IsRunning && !gun.CanCombine());
        Assert.Equal(string.Format(gun.bulletSettings.AmmoTextFormat, 0, 7), play.Find<Label>("Rounds").Text);
    }

    /// <summary>
    /// The rounds are given before the gun is drawn, as the stack's quantity is what loads it.
    /// </summary>
    private static GunItem Armed(Play play, int rounds)
    {
        play.Give(Items.Pistol, rounds);
        return play.Wield<GunItem>();
    }
}
