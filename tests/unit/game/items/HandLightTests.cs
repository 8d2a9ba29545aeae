/*
 * Checks the light sources held in the hand, and the glare of lamps, for how they drain, refill,
 * burn and go out. Charge has two scales: the items' fields hold a fraction from 0 to 1, while
 * their save records hold a larger amount, which for the flashlight is the fraction times
 * BatteryLife. The tests write low charges through the save record and read the fraction back from
 * the fields, the lights or the bars on screen.
 */
namespace Quillnox.Tests;

public class HandLightTests
{
    [Fact]
    public void TheFlashlightDrainsOnlyInTheHandAndOneBatteryFillsIt()
    {
        using var play = Play.In(_ => { });
        var flashlight = play.Find<FlashlightItem>();
        flashlight.OnCustomLoad(SaveJson.Parse("""{ "batteryEnergy": 100.5 }"""));
        // A second passes with the flashlight put away, and the saved charge must still be exactly
        // 100.5.
        play.Seconds(1).Give(Items.Flashlight);
        play.Give(Items.Battery, 2);
        Assert.Equal(100.5f, play.Saved(flashlight, "batteryEnergy"));

        play.Player.PlayerItems.SwitchPlayerItem(Items.Flashlight.HandIndex);
        // Too early: the flashlight is not ready to combine yet, so the battery must not be used
        // up. The count of 2 below proves it.
        flashlight.OnItemCombine(play.StackOf(Items.Battery));
        play.Until(flashlight.CanCombine).Seconds(2);
        // Lamp oil is the wrong supply for a flashlight and has to stay in the inventory.
        flashlight.OnItemCombine(play.Give(Items.LampOil).StackOf(Items.LampOil));
        var bar = (Image)play.Hub.GraphicReferences["Flashlight"][1];
        Assert.Equal((2, 1), (play.Count(Items.Battery), play.Count(Items.LampOil)));
        // Two seconds in the hand cost two units, from 100.5 to 98.5. The tolerance covers the few
        // frames around the draw.
        Assert.Equal(98.5f, bar.FillAmount * flashlight.BatteryLife, 0.05f);
        Assert.Equal(bar.FillAmount * flashlight.LightIntensity, flashlight.FlashlightLight.Intensity);
        Assert.Equal(flashlight.BatteryLowColor.G, bar.Color.G, 0.01f);

        // The light is off while the battery is being changed and comes back once the item can
        // combine again.
        play.Combine(Items.Battery, Items.Flashlight)
            .Expect(!flashlight.FlashlightLight.Enabled)
            .Until(flashlight.CanCombine);
        Assert.Equal((1, true), (play.Count(Items.Battery), flashlight.FlashlightLight.Enabled));
        Assert.Equal(1, flashlight.batteryEnergy, 0.001f);
    }

    [Fact]
    public void ChargeFuelAndNightVisionSurviveASave()
    {
        using var play = Play.In(_ => { });
        // Finds the items anew at each call, so the second reading comes from the world after the
        // load.
        float[] Levels() =>
            [
                play.Find<FlashlightItem>().batteryEnergy,
                play.Find<LanternItem>().lanternFuel,
                play.Find<CameraItem>().batteryEnergy,
            ];
        play.Wield<FlashlightItem>();
        play.Seconds(2).Wield<LanternItem>();
        play.Seconds(1).Wield<CameraItem>();
        // The flashlight key turns on the camcorder's night vision, which is what drains its
        // battery.
        play.Press(Controls.FLASHLIGHT).Seconds(1).Player.PlayerItems.DeactivateCurrentItem();
        float[] before = Levels();

        var camcorder = play.SaveAndLoad().Find<CameraItem>();
        // The upper bound proves that all three have drained. Otherwise full defaults after a load
        // would pass the comparison below.
        Assert.All(before, level => Assert.InRange(level, 0.9f, 0.9995f));
        Assert.Equal(before, Levels());
        play.Wield<CameraItem>();
        Assert.True(camcorder.NVComponent.GetVolumeComponent().IsActive && camcorder.CameraLight.IsRunning);
        // About one second was recorded before the save, so a clock that started again would still
        // show zero seconds.
        Assert.StartsWith("00:00:01:", play.Find<Label>("Camcorder overlay/Clock").PlainText);
    }

    /// <summary>
    /// Pairs each item with its supply and the key of its charge in the save record. The lantern's
    /// key differs from the name of its field.
    /// </summary>
    public static TheoryData<Item, Item, string> Reloads =>
        new()
        {
            { Items.Flashlight, Items.Battery, "batteryEnergy" },
            { Items.Lantern, Items.LampOil, "currentFuel" },
            { Items.Camcorder, Items.Battery, "batteryEnergy" },
        };

    /// <summary>
    /// A reload takes the supply at once but raises the charge later. A save made in between must
    /// therefore record the full charge, or the player would lose the unit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reloads))]
    public void ASaveDuringAReloadHoldsTheChargeThatTheSpentUnitGives(Item gear, Item supply, string key)
    {
        using var play = Play.In(_ => { });
        // Looked up by hand index at each call, because the test goes on using it after a load.
        PlayerItemBehaviour Gear() => play.Player.PlayerItems.PlayerItems[gear.HandIndex];
        float Charge() =>
            Gear() switch
            {
                FlashlightItem light => light.batteryEnergy,
                LanternItem lantern => lantern.lanternFuel,
                _ => ((CameraItem)Gear()).batteryEnergy,
            };
        // Changing one key of a real record keeps the rest of it valid for OnCustomLoad.
        var record = Gear().OnCustomSave();
        record[key] = 10f;
        Gear().OnCustomLoad(record.ToJson());
        play.Give(gear).Give(supply).Player.PlayerItems.SwitchPlayerItem(gear.HandIndex);

        // After 0.3 seconds the item still cannot combine, which shows that the reload is under
        // way when the save is made.
        play.Until(Gear().CanCombine).Combine(supply, gear).Seconds(0.3f).Expect(!Gear().CanCombine());
        Assert.Equal(0, play.Count(supply));
        Assert.InRange(Charge(), 0.001f, 0.2f);
        play.SaveAndLoad();
        Assert.Equal(1, Charge(), 0.01f);
    }

    [Fact]
    public void TheLanternHangsByThePitchAndGoesOnlyWhenItsFlameHasSunk()
    {
        using var play = Play.In(_ => { });
        var lantern = play.Wield<LanternItem>();
        (lantern.HandleLimits, lantern.HandleForwardAngle) = (new(-150, -30), -90);
        float[] pitches = [-80, -40, 0, 40, 80];
        // Pitch 0 gives the forward angle, and the ends of the pitch range give the limits. The
        // two sides differ: halfway to 80 goes half of the 60 degrees, to -60, but halfway to -80
        // goes a quarter of them, to -105.
        Assert.Equal([-150, -105, -90, -60, -30], pitches.Select(pitch => lantern.HangingAngle(pitch, new(-80, 80))));

        // At 0.5 per second the flame needs 2 seconds to sink, so the lantern is still held after
        // 1.8 and gone after 2.1.
        lantern.FlameChangeSpeed = 0.5f;
        play.Press(Controls.ITEM_UNEQUIP).Seconds(1.8f).Expect(lantern.IsEquipped()).Seconds(0.3f);
        Assert.False(lantern.IsEquipped());
    }

    [Fact]
    public void TheLighterIsFlickedUntilItCatchesAndAgainWhenItGoesOut()
    {
        using var play = Play.In(_ => { });
        var lighter = play.Find<LighterItem>();
        int flicks = 0;
        // Counts flicks by their sound, the one sign of an attempt that fails.
        play.World.Audio.Started += (_, clip) => flicks += clip == GearSounds.LighterFlick ? 1 : 0;
        (lighter.FlameIgniteProbability, lighter.FlameExtinguishProbability) = (0, 1);
        // Equal ends fix the moment of the check at 2 seconds, and a probability of 1 makes the
        // flame go out then.
        lighter.FlameExtinguishTimeRange = new(2, 2);

        play.Player.PlayerItems.SwitchPlayerItem(Items.Lighter.HandIndex);
        play.Until(() => flicks == 5).Expect(!lighter.FlameLight.IsRunning);
        // Set just as the fifth click starts. Whether the flame catches is decided after the
        // click, so this flick still lights it and the count stays at 5.
        lighter.FlameIgniteProbability = 1;
        play.Until(() => lighter.FlameLight.IsRunning).Seconds(1);
        Assert.Equal((5, false), (flicks, lighter.SparkLight.Enabled));

        // Nearly a second passes before the next flick, which then lights the flame at the first
        // try.
        play.Until(() => !lighter.flameIgnited).Seconds(0.95f).Expect(flicks == 5);
        play.Until(() => lighter.flameIgnited, within: 1).Expect(flicks == 6);
    }

    [Fact]
    public void TheCandleBrightensWhenHeldUpAndIsDrawnLitAfterBeingBlownOut()
    {
        using var play = Play.In(_ => { });
        var candle = play.Wield<CandleItem>();
        // Equal limits hold the flicker still, so the intensity can be compared exactly.
        candle.FlameFlickerLimits = new(1, 1);
        play.Set(Controls.ADS, true).Seconds(1);
        Assert.Equal(candle.FlameLightIntensity * candle.FocusLightMultiplier, candle.FlameLight.Intensity);

        play.Press(Controls.ITEM_UNEQUIP).Until(() => !candle.FlameLight.IsRunning).Expect(candle.IsEquipped());
        // No frame is played after this call, so the flame must be lit at the moment the candle is
        // drawn.
        play.Until(() => play.Player.PlayerItems.CanSwitch).Player.PlayerItems.SwitchPlayerItem(Items.Candle.HandIndex);
        Assert.True(candle.FlameLight.IsRunning);
    }

    /// <summary>
    /// Visible from 2 to 30 m with a blend of 0.5 m: at 2.25 m the glare is halfway through the
    /// blend, so its alpha is 0.5. An unlit lamp gives 0 at a distance that would otherwise show it
    /// fully.
    /// </summary>
    [Theory]
    [InlineData(1.9f, true, 0)]
    [InlineData(2.25f, true, 0.5f)]
    [InlineData(10, true, 1)]
    [InlineData(10, false, 0)]
    [InlineData(30.1f, true, 0)]
    public void AGlareFadesNearAndFarAndGoesOutWithItsLamp(float distance, bool lit, float alpha)
    {
        var lamp = Lamps.Post();
        var glare = lamp.Entity.FindBelow<GlareEffect>()!;
        (glare.NearFarDistance, glare.BlendDistance, lamp.Light.Enabled) = (new(2, 30), 0.5f, lit);
        using var play = Play.In(level => level.Root.Adopt(lamp.At(new(5, 0, 0)).Entity));
        glare.Transform.Position = play.Player.MainCamera.Transform.Position + Vector3.Forward * distance;
        play.Frames();
        Assert.Equal(alpha, glare.Entity.Get<MeshRenderer>().Materials[0].Color.A, 0.01f);
        // A visible glare turns to face the viewer, and a hidden one is shrunk to nothing.
        if (alpha > 0)
            Near.Equal(Vector3.Back, glare.Transform.Forward, 0.01f);
        else
            Assert.Equal(Vector3.Zero, glare.Transform.LocalScale);
    }
}
