/*
 * Runs a petrol generator with a lamp and a drum pump beside it, and checks consumption, running
 * dry and refuelling. The tank holds 10 litres, and the rate follows from the wattage of the
 * consumers switched on. Tests either call the generator directly or work its switch, pump and
 * filler cap as a player does.
 */
namespace Quillnox.Tests;

public sealed class GeneratorTests : IDisposable
{
    private readonly Play play = Play.In(level =>
    {
        var (generator, lamp) = (Generators.Petrol(), Fixtures.OwnSwitch(Lamps.Standard(), on: true));
        (generator.FuelCalorificValue, lamp.ConsumeWattage) = (35, 140);
        generator.PowerConsumers.Add(lamp);
        level.Root.Put(generator.Entity, new(0, 0, 1.4f), yaw: 180);
        level.Root.Put(lamp.Entity, new(-2, 0, 0));
        level.Root.Put(Generators.Pump().Entity, new(1.2f, 0.9f, 0));
    });

    private PowerGenerator Generator => play.Find<PowerGenerator>();
    private InteractableLight Lamp => play.Find<InteractableLight>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void BurnsMoreTheMoreIsSwitchedOn()
    {
        // The lamp's 140 W account for 36 litres an hour and idling for 0.1; the 70 W added next
        // bring 18 more, giving 54.1.
        Assert.Equal(36.1f, Generator.fuelConsumptionRate, 0.001f);
        var extra = new Appliance
        {
            IsOn = () => true,
            SetPower = _ => { },
            ConsumeWattage = 70,
            IsTurnedOn = new(true),
        };
        Generator.AddPowerConsumer(extra);
        Assert.Equal(54.1f, Generator.fuelConsumptionRate, 0.001f);
        Assert.Throws<ArgumentException>(() => Generator.AddPowerConsumer(extra));
        Generator.RemovePowerConsumer(extra);
        Lamp.SetLightState(false);

        // 99 litres are cut to the 10 that fit. With nothing switched on, 36 seconds at 0.1 litres
        // an hour burn 0.001, which leaves 9.999.
        Generator.RefuelGenerator(99);
        Generator.SwitchGenerator(true);
        play.Seconds(36);
        Assert.Equal(9.999f, Generator.CurrentFuelLiters, 0.00005f);
    }

    /// <summary>
    /// At 36.1 litres an hour, 0.005 litres last half a second and 0.04 about four, so both run out
    /// within the 8 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.005f)] // still starting
    [InlineData(0.04f)]
    public void RunningDryStopsEverythingOnce(float litres)
    {
        int times = 0;
        Generator.OnOutOfFuel += () => times++;
        Generator.RefuelGenerator(litres);
        play.Use("Generator switch");
        Assert.True(Lamp.LightComponents[0].Enabled);

        play.Seconds(8);
        Assert.Equal(1, times);
        Assert.False(Generator.generatorRunning || Lamp.LightComponents[0].Enabled);
        Assert.False(Generator.AudioSourceA!.IsPlaying || Generator.AudioSourceB!.IsPlaying);

        // Fuel from the pump has to bring it back to life, and the running state has to survive a
        // load.
        play.Approach("Drum pump").Hold(Controls.USE, 4.5f).Approach("Filler cap").Hold(Controls.USE, 4);
        play.Use("Generator switch").Seconds(3).SaveAndLoad();
        Assert.True(Generator.generatorRunning && Lamp.LightComponents[0].Enabled && Generator.AudioSourceB!.IsPlaying);
    }

    [Fact]
    public void PoursTheEmptiestCanistersFirstAndOnlyWhenHeldToTheEnd()
    {
        var cap = play.Find<GeneratorFuelTank>();
        cap.RefuelTime = new(1, 10);
        Generator.RefuelGenerator(6);
        foreach (float litres in (float[])[5, 2])
            play.Give(Items.FuelCanister, data: Items.Litres(litres));

        play.Approach("Filler cap");
        Assert.True(play.Shows(Widgets.Localized("generator.refuel")));
        play.Hold(Controls.USE, 4).Seconds(0.1f);
        // RefuelTime spans an empty to a full pour: 4 of 10 litres are missing, so 1 + 0.4 * 9 =
        // 4.6 seconds. Holding for 4 therefore pours nothing.
        Assert.Equal(4.6f, cap.InteractTime, 0.001f);
        Assert.Equal(6, Generator.CurrentFuelLiters);

        Assert.False(play.Shows(Widgets.Localized("generator.emptied")));
        play.Hold(Controls.USE, 5);
        Assert.Equal(10, Generator.CurrentFuelLiters);
        play.Inventory.ContainsItemMany(Items.FuelCanister.GUID, out var left);
        // The 2 litre canister goes first and is used up; the other gives 2 of its 5 litres and
        // keeps 3.
        Assert.Equal(3, Assert.Single(left).inventoryItem.CustomData.GetValue<float>("fuelLiters"));
        Assert.True(play.Shows(Widgets.Localized("generator.emptied")), "the emptied canister is not gone unseen");
        Assert.False(play.Shows(Widgets.Localized("generator.refuel")), "a full tank offers a pour");
    }
}
