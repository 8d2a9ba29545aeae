/*
 * Fits the television, recorder, radio and generator, and links the powered ones to the generator
 * through the shared consumers list. AddDevices adds the television table's appliances to that
 * list before FitGenerator hands it over. FitFixtures has to run earlier, because it creates the
 * sideboard that is looked up here by name.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>The parlour's television and radio, and the generator in the shed that powers the whole house.</summary>
    public void AddDevices(Level level, Grounds grounds)
    {
        var television = Screens.Television();
        var recorder = Recorders.For(television);
        TelevisionTable.Holding(television.Entity, z: -0.02f, y: 1.01f).Holding(recorder.Entity);
        // The search goes through what the table holds, so it has to follow the two Holding calls
        // above.
        foreach (var plug in TelevisionTable.AllBelow<Appliance>())
        {
            plug.OnNoPower += level.Hint("generator.no_power", 4);
            consumers.Add(plug);
        }
        Kitchen
            .Entity.FindChild("Sideboard")!
            .Holding(Pickups.Of(Items.VideoTape, data: Tapes.Keeper, name: "Video tape"), x: -0.3f, z: 0.1f, yaw: 15);

        RadioTable
            .Holding(Radios.Wireless().Entity, x: 0.15f, yaw: -6)
            .Holding(Notes.Sheet("Radio script", "note.radio"), x: -0.3f, z: 0.03f, yaw: 12);

        Switch(grounds.Shed, Wall.West, -0.85f, on: true);
        FitGenerator(level, grounds.Shed);
    }

    private void FitGenerator(Level level, Room shed)
    {
        var generator = Generators.Petrol();
        // Copies the entries present at this moment. An appliance added to consumers afterwards
        // would not reach the generator through this call.
        generator.PowerConsumers.AddRange(consumers);
        generator.OnOutOfFuel += level.Hint("generator.dry", 5);
        shed.Place(generator.Entity, -0.2f, 1.8f, yaw: 180);
        shed.Place(Pickups.Of(Items.FuelCanister, name: "Fuel canister"), 0.75f, 1.75f, yaw: 160);
        shed.Place(Pickups.Of(Items.FuelCanister, data: Items.Litres(3), name: "Spare canister"), 1.1f, 2.2f, yaw: 200);

        var pump = Generators.Pump();
        pump.OnRefused += level.Hint("generator.drum_refused", 3);
        shed.Place(pump.Entity, 1.7f, 2, yaw: 215, y: 0.865f);
    }
}
