namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>Lets the first creature in by the front door. It keeps to the house, and can work neither doors nor ladders.</summary>
    public CreatureEntrance Intruder { get; private set; } = null!;

    public void AddCreature(Level level)
    {
        Bedroom.Stand(Wall.North, -0.9f, HidingPlaces.Wardrobe("Wardrobe"));
        Bed.Put(HidingPlaces.UnderBed("Under the bed"));

        Intruder = level.Root.Entrance("Intruder", new(-0.5f, GroundFloor, -3.7f));
        _ = new Drowned(Intruder.Creatures, "Drowned keeper", default, yaw: 0, FootstepSounds.WoodSteps);
        var door = Intruder.Entity.Speaker(near: 7);
        Intruder.OnLetIn += () => door.PlayOneShot(CreatureSounds.BreakingIn);
        Camcorder.OnTakeEvent += Intruder.LetIn;

        // It looks round the parlour and the hall first, which gives whoever took the camcorder half a minute to hide.
        // Then it makes for the bedroom, and leaves the upper floor alone for a minute.
        Patrols.Round(
            level.Root,
            "Round of the house",
            new(-4, GroundFloor, -2.6f),
            new(-0.6f, GroundFloor, 2.6f),
            new(-1.1f, UpperFloor, 3.3f),
            new(-5.1f, UpperFloor, -0.9f),
            new(3.6f, GroundFloor, -1.6f),
            new(-0.5f, GroundFloor, -3.3f)
        );
        level.CreatureRange = new(new(-7.3f, 0.3f, -4.8f), new(7.3f, UpperFloor + 0.4f, 4.8f));
    }
}
