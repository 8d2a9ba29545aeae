/*
 * Builds the small world that the cell tests look at, spawning all of it in the constructor and
 * handing out the parts that tests move or measure.
 */
namespace Quillnox.Tests;

/// <summary>Two rooms on one floor slab, with a door between them at z = 0 and a window in the far one.</summary>
public sealed class TwoRooms
{
    public TwoRooms(TestWorld test)
    {
        Near = test.Spawn(new Zone { Bounds = new(new(-3, 0, -4), new(3, 3, -0.1f)), Ambient = Color.Black });
        Far = test.Spawn(new Zone { Bounds = new(new(-3, 0, 0.1f), new(3, 3, 4)), Ambient = Color.Black });
        Leaf = test.Spawn(new Entity("Leaf")).Transform;
        test.Spawn(
            new Portal
            {
                Bounds = new(new(-0.5f, 0, -0.1f), new(0.5f, 2, 0.1f)),
                From = Near,
                To = Far,
                Leaf = Leaf,
            }
        );
        // With no To, the window leads outdoors, and being one-way it shows nothing from outside.
        test.Spawn(
            new Portal
            {
                Bounds = new(new(-0.5f, 1, 4), new(0.5f, 2, 4.2f)),
                From = Far,
                IsOneWay = true,
            }
        );

        var slab = new ModelBuilder("Floor").Use(new Material("Matt") { Gloss = 0 });
        // One unit thick and centred at -0.5, the slab has its top at y 0, and it reaches beyond
        // both rooms.
        Floor = test.Spawn(slab.Box(10, 1, 10).At(0, -0.5f, 0).Build().Renderer());
        Floor.IsStatic = true;
    }

    public Zone Near { get; }
    public Zone Far { get; }
    public Transform Leaf { get; }
    public MeshRenderer Floor { get; }

    /// <summary>
    /// The door starts shut; turning its leaf by 90 degrees is what opens the portal.
    /// </summary>
    public void OpenDoor() => Leaf.LocalEuler = new(0, 90, 0);
}
