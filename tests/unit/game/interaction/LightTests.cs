/*
 * Checks that lights follow their switch, their power, their fade and their saved state. Tests
 * that involve a save play a whole level, while the rest spawn bare components in a TestWorld and
 * step its time by hand. Waits are picked against the durations set in the test, either to outlast
 * a change or to catch it halfway.
 */
namespace Quillnox.Tests;

public sealed class LightTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALightFollowsItsSwitchAndThePower(bool onTheWall)
    {
        // Assigned inside the level callback, so each run of the callback replaces the lamp that
        // Expect reads.
        Lamp lamp = null!;
        using var play = Play.In(level =>
        {
            lamp = Lamps.Table();
            SwitchedLight light = onTheWall
                ? Fixtures.WallSwitch("Switch", [lamp], on: true)
                : Fixtures.OwnSwitch(lamp, on: true);
            // Both variants get the same name, so the steps below can use "Switch" for either.
            // Only the wall switch needs its lamp placed separately.
            level.Root.Put(light.Entity, new(0, 1.2f, 1.2f), yaw: 180).Name = "Switch";
            if (onTheWall)
                level.Root.Put(lamp.Entity, new(2, 0, 0));
        });

        // Without power, a use must neither flip the switch nor sound it: the consumer still
        // counts as turned on, and the lamp lights as soon as power comes.
        play.Use("Switch");
        Assert.DoesNotContain(FixtureSounds.SwitchOff.Name, play.Heard);
        Expect(lit: false, drawing: true);
        Power(true);
        Expect(lit: true, drawing: true);
        Power(false);
        Expect(lit: false, drawing: true);
        // After the power goes, the wall switch still reads as on but the lamp with its own switch
        // does not, though both go on drawing.
        Assert.Equal(onTheWall, play.Find<SwitchedLight>().IsSwitchedOn);

        play.SaveAndLoad();
        Expect(lit: false, drawing: true);
        Power(true);
        Expect(lit: true, drawing: true);

        // This use happens with power on, so it does switch off, and that must survive the load:
        // power alone no longer lights the lamp.
        play.Use("Switch").SaveAndLoad();
        Power(true);
        Expect(lit: false, drawing: false);

        void Power(bool on) => play.Find<IPowerConsumer>().OnPowerState(on);

        // Waits half a second before reading. Lit is compared twice because the light and the
        // glowing material must agree.
        void Expect(bool lit, bool drawing) =>
            Assert.Equal(
                (drawing, lit, lit),
                (
                    play.Seconds(0.5f).Find<IPowerConsumer>().IsTurnedOn.Value,
                    lamp.Light.Enabled,
                    lamp.Glow.Materials[0].Emits
                )
            );
    }

    [Fact]
    public void AnInterruptedFadeGoesOnFromWhereItWas()
    {
        using var test = new TestWorld();
        var light = test.Spawn(new Light { Intensity = 2 });
        var lamp = test.Spawn(
            new InteractableLight
            {
                LightComponents = [light],
                SmoothLight = true,
                SmoothDuration = 1,
            }
        );
        // Each wait of 1.1 seconds outlasts the 1 second fade.
        test.Seconds(1.1f);
        lamp.InteractStart();
        test.Seconds(1.1f);
        Assert.Equal(2, light.Intensity);

        lamp.InteractStart();
        test.Seconds(0.5f);
        lamp.InteractStart();
        // Half a second into fading out from 2 leaves about 1. Turning back must carry on from
        // there, with no jump to 0 or 2.
        Assert.InRange(light.Intensity, 0.8f, 1.2f);
        test.Seconds(1.1f);
        Assert.Equal((true, 2), (light.Enabled, light.Intensity));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 12, 30)]
    public void AFlickeringLightDropsOutByItsChance(float chance, int fewest, int most)
    {
        using var test = new TestWorld();
        // The light begins disabled, so at chance 0 the one change expected is its coming on.
        var light = test.Spawn(new Light { Enabled = false });
        test.Spawn(new FlickeringLight { Light = light, FlickerChance = chance });
        int changes = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            bool before = light.Enabled;
            test.Frames();
            changes += light.Enabled != before ? 1 : 0;
        }
        Assert.InRange(changes, fewest, most);
    }

    [Fact]
    public void ASimpleLightThatWasPutOutLoadsDark()
    {
        using var play = Play.In(level => level.Root.Put(Fixtures.CandleFlame().Entity));
        play.Find<SimpleLight>().SetLightState(false);
        // Looked up again after loading, so the state checked is the restored one.
        var candle = play.SaveAndLoad().Find<SimpleLight>();
        Assert.False(candle.Light!.Enabled || candle.Entity.Get<MeshRenderer>().Materials[0].Emits);
    }

    [Fact]
    public void ASwitcherTurnsTheShortWayRound()
    {
        using var test = new TestWorld();
        var switcher = test.Spawn(
            new SimpleSwitcher
            {
                SwitchOffAngle = 350,
                SwitchOnAngle = 10,
                SwitchSmoothSpeed = 1,
            }
        );
        // Nullable, so that a missing call can be told from a call with false.
        bool? told = null;
        switcher.OnSwitch += on => told = on;
        switcher.SetSwitcherState(false);
        switcher.InteractStart();
        test.Seconds(0.1f);
        // From 350 to 10 is 20 degrees through zero but 340 the other way. Halfway must therefore
        // be near 0, and DeltaAngle treats 359 and 1 alike as one degree off.
        Assert.InRange(Mathx.DeltaAngle(0, switcher.Transform.LocalEuler.X), -2, 2);
        test.Seconds(0.2f);
        Assert.Equal(10, switcher.Transform.LocalEuler.X, 0.01f);
        Assert.True(told);
    }
}
