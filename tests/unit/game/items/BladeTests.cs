/*
 * Tests the blades against targets and creatures set up in front of the player: whom a blow
 * reaches, how often it falls, and what marks and sounds it leaves. Each test starts its own small
 * level, puts a weapon in the hand, works the fire or aim control and lets time run. It then reads
 * the blows a Target has gathered, the health that is left, or the marks and sounds made. Blows
 * add up over the whole test, so a count also covers the waiting times.
 */
namespace Quillnox.Tests;

public class BladeTests
{
    /// <summary>The ray at 27 degrees is 1.4 long; the one in the middle, 2.</summary>
    [Theory]
    [InlineData(1.35f, "Right")]
    [InlineData(1.55f, "Middle")]
    public void TheAxeDealsOneBlowToTheFirstThingInItsFan(float rightDistance, string struck)
    {
        // Reach shrinks evenly from 2 in the middle to 1 at 45 degrees: 2 - 27 / 45 = 1.4. A
        // target at 1.35 is within it; at 1.55 even its near side is not, and the blow goes on to
        // the middle.
        var right = Quaternion.Euler(0, 27, 0) * Vector3.Forward * rightDistance;
        using var play = Play.In(level =>
        {
            Target.At(level, "Right", right.X, right.Z, size: 0.1f);
            Target.At(level, "Middle", 0, 1.9f, size: 0.1f);
            // Near enough, but later in the sweep from right to left, so it shows that the first
            // hit ends the blow.
            Target.At(level, "Left", -0.5f, 0.9f);
        });
        var axe = play.Wield<AxeItem>();
        (axe.AttackAngle, axe.AttackRange, axe.EnableExternalMotion) = (new(-45, 45), new(1, 2), false);

        // The press and the long hold together must still make one blow.
        play.Press(Controls.FIRE).Seconds(0.5f).Hold(Controls.FIRE, 2);
        var target = Assert.Single(play.World.Scenes.Active.Root.AllBelow<Target>(), each => each.Blows.Count > 0);
        Assert.Equal(struck, target.Entity.Name);
        Assert.InRange(Assert.Single(target.Blows), 50, 64);
    }

    [Fact]
    public void OnATouchScreenAimStaysDownForThePistolButStabsOnlyOnce()
    {
        using var play = Play.In(level => Target.At(level, "Sack", 0, 0.9f), touch: true);
        var aim = play.Find<OnScreenAimButton>();
        play.Give(Items.Pistol).Give(Items.RustyKnife).Equip(Items.Pistol);
        play.Click(aim).Expect(InputManager.ReadButton(Controls.ADS));

        play.Player.PlayerItems.SwitchPlayerItem(Items.RustyKnife.HandIndex);
        // Neither the aim left down for the pistol nor the second tap may make the knife stab over
        // and over: one blow in 7 seconds.
        play.Seconds(3).Click(aim).Seconds(4);
        Assert.Single(play.Find<Target>("Sack").Blows);
    }

    [Fact]
    public void TheKnifeSlashesFromEitherSideInTurnUntilTheHandsAreNeeded()
    {
        using var play = Play.In(level =>
        {
            Target.At(level, "Right", 0.2f, 0.9f, size: 0.3f);
            Target.At(level, "Left", -0.2f, 0.9f, size: 0.3f);
        });
        var (right, left) = (play.Find<Target>("Right").Blows, play.Find<Target>("Left").Blows);
        play.Wield<KnifeItem>();

        // Held fire strikes right first and then alternates, so the third blow on the right comes
        // after the second on the left.
        play.Set(Controls.FIRE, true).Until(() => right.Count == 1).Expect(left.Count == 0);
        play.Until(() => right.Count == 3).Expect(left.Count == 2);
        // Fire is still held here; only the hands are taken away, and both counts must stand
        // still.
        play.Player.PlayerItems.IsItemsUsable = false;
        play.Seconds(2);
        Assert.Equal((3, 2), (right.Count, left.Count));
    }

    /// <summary>
    /// Attributes take only constants, so the items are given by name and looked up by the ID made
    /// from it. The last row is the stab with the aim control, which sounds different from a cut.
    /// </summary>
    [Theory]
    [InlineData(nameof(Items.Axe), Controls.FIRE, nameof(WeaponSounds.FleshCuts))]
    [InlineData(nameof(Items.PocketKnife), Controls.FIRE, nameof(WeaponSounds.FleshCuts))]
    [InlineData(nameof(Items.RustyKnife), Controls.FIRE, nameof(WeaponSounds.FleshCuts))]
    [InlineData(nameof(Items.RustyKnife), Controls.ADS, nameof(WeaponSounds.FleshHits))]
    public void ACreatureBleedsAndSoundsLikeFlesh(string blade, string action, string sound)
    {
        using var play = Play.In(level =>
            new Drowned(level.Root, "Creature", new(0, 0, 1.1f), 180, FootstepSounds.StoneSteps).Machine.Enabled = false
        );
        var health = play.Find<NPCHealth>();
        play.Player.PlayerItems.ActivateItem(Items.Database.GetItem(UniqueID.Named(blade))!.HandIndex);

        play.LookAt(health.Hips!.Position).Press(action).Until(() => health.EntityHealth < 100, within: 1).Frames();
        Assert.Equal(Marks.Blood.Name, play.Find<ImpactMark>().Entity.Name);
        // Only the start of the name is compared, so any sound whose name begins with that of the
        // set will do.
        Assert.Contains(play.Heard, name => name.StartsWith(sound));
    }

    [Fact]
    public void ATiedSackSaysToHoldFireWithABladeAndOpensToThat()
    {
        using var play = Play.In(level =>
            level.Root.Put(Bundles.Of(level, "Sack", Bundles.Sack, "bundle.sack", Items.Bandage), new(0, 0, 0.9f))
        );
        play.Player.PlayerItems.ActivateItem(Items.RustyKnife.HandIndex);
        var sack = play.Frames(2).Find<BreakableCrate>();
        var fire = InputManager.GetBindingPath(Controls.FIRE, 0)!.inputGlyph.GlyphPath;

        // Using the sack does not open it but shows a hint, which must name the control now bound
        // to fire.
        play.LookAt("Sack").Press(Controls.USE).Frames(2);
        foreach (var l in play.ShownLabels)
            Assert.Contains(play.ShownLabels, label => label.Text.StartsWith("Tied up") && label.Text.Contains(fire));
        // One slash wears the sack down without breaking it; held fire has to finish it within 4
        // seconds.
        play.Press(Controls.FIRE).Seconds(1.5f).Expect(sack.Health < 100 && !sack.isBroken);
        play.Holding(Controls.FIRE, () => play.Until(() => sack.isBroken, within: 4));
        var dropped = play.Seconds(1).World.Scenes.Active.Root.AllBelow<InteractableItem>();
        Assert.Contains(dropped, item => item.PickupItem.GUID == Items.Bandage.GUID);
    }

    [Fact]
    public void TheRustyKnifesMarkFacesThePlayer()
    {
        using var play = Play.In(_ => { });
        play.Wield<KnifeItemOld>().AttackDistance = 3;
        play.LookAt(new Vector3(1, 0, 1)).Press(Controls.FIRE).Seconds(0.5f);
        // The mark must look back along the player's line of sight, level with the ground, within
        // 0.03.
        Near.Equal(new Vector3(-1, 0, -1).Normalized, play.Find<ImpactMark>().Transform.Forward, 0.03f);
    }
}
