/*
 * Builds the toolbox and the storage chest as entities ready to place. Each joins a hollow body to
 * a separate lid through Lidded, which adds the collider and an animator running the shared Lid
 * graph. Toolbox then adds an ItemsStorage, whose events set the graph's Open flag, while Chest
 * gives its animator to an ItemsContainer. The models are built on first use and shared by later
 * boxes, but each box has its own animator.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>Boxes whose contents are shown beside the inventory. Their lids are hinged at the back.</summary>
public static class Containers
{
    /// <summary>
    /// The graph's flag. Its conditions and the toolbox's handlers must use the same name.
    /// </summary>
    private const string Open = "Open";
    /// <summary>
    /// The event that the closing clip raises, which the chest answers with its sound.
    /// </summary>
    private const string Shuts = "Shuts";

    /// <summary>
    /// The clips turn the child called Lid, so both lid models must keep that name. Opening swings
    /// it 82 degrees back about X. Closing has it down after 0.35 s and raises Shuts at 0.25 s,
    /// just before it lands. There is no way back to Shut and none is needed, as Closing ends in
    /// the same pose and can open again from there.
    /// </summary>
    private static readonly AnimatorGraph Lid = new AnimatorGraph()
        .State("Shut")
        .State("Opening", new AnimationClip(0.5f).Turn("Lid", (0, 0, 0, 0), (0.5f, -82, 0, 0)))
        .State("Closing", new AnimationClip(0.5f).Turn("Lid", (0, -82, 0, 0), (0.35f, 0, 0, 0)).Event(0.25f, Shuts))
        .Go("Shut", "Opening", When.True(Open))
        .Go("Opening", "Closing", When.False(Open))
        .Go("Closing", "Opening", When.True(Open));

    /// <summary>
    /// The trim sits slightly proud of the walls: the plate is at z = 0.116 where the front face is
    /// at 0.115, so the two surfaces don't flicker through each other. The plate's picture and its
    /// quad are both 4 to 1, which keeps the lettering unstretched.
    /// </summary>
    private static Model ToolboxBody =>
        field ??= Hollow("Toolbox", PaintedMetal, Tints.Red, new(0.52f, 0.19f, 0.23f), wall: 0.008f)
            .Use(Steel)
            .Box(0.036f, 0.05f, 0.012f, 0.003f)
            .At(0.16f, 0.175f, 0.119f)
            .MirrorX()
            .Use(Rubber)
            .Block(0.04f, 0.03f, 0.238f, 0.004f)
            .At(0.244f)
            .MirrorX()
            .Use(
                Sketch.Material(
                    "Toolbox plate",
                    256,
                    64,
                    plate => plate.Clear(Tints.Cream).Text("QUILLNOX WATER", 128, 32, 26, Tints.Navy, Lettering.Bold)
                )
            )
            .Quad(0.2f, 0.05f)
            .At(0, 0.1f, 0.116f)
            .Build();

    /// <summary>
    /// Modelled with the hinge line at its origin, so the profile is moved forward by 0.115, half
    /// the body's depth. It is 0.236 deep and 0.526 wide over a body of 0.23 by 0.52, and so
    /// overlaps by 3 mm all round.
    /// </summary>
    private static Model ToolboxLid =>
        field ??= new ModelBuilder("Lid")
            .Use(PaintedMetal, Tints.Red)
            .Extrude(
                [(-0.118f, 0), (0.118f, 0), (0.118f, 0.025f), (0.07f, 0.062f), (-0.07f, 0.062f), (-0.118f, 0.025f)],
                0.526f
            )
            .Turn(y: 90)
            .At(z: 0.115f)
            .Use(Steel)
            .Tube(
                [
                    new(-0.09f, 0.06f, 0.115f),
                    new(-0.08f, 0.1f, 0.115f),
                    new(0.08f, 0.1f, 0.115f),
                    new(0.09f, 0.06f, 0.115f),
                ],
                0.005f,
                6
            )
            .Use(Rubber)
            .Rod(new(-0.06f, 0.1f, 0.115f), new(0.06f, 0.1f, 0.115f), 0.011f)
            .Build();

    /// <summary>
    /// The iron straps at x = 0.3 line up with the bands on the lid, so move both together. Their
    /// four rivets climb in steps of 0.105, from y = 0.1 to 0.415.
    /// </summary>
    private static Model ChestBody =>
        field ??= Hollow("Chest", PaleWood, Color.White, new(0.95f, 0.46f, 0.5f), wall: 0.03f)
            .Block(0.98f, 0.06f, 0.53f, 0.01f)
            .Use(Iron)
            .Block(0.05f, 0.4f, 0.008f)
            .At(0.3f, 0.06f, 0.253f)
            .MirrorX()
            .MirrorZ()
            .Torus(0.045f, 0.006f, 10, 4)
            .Turn(z: 90)
            .At(0.483f, 0.3f, 0)
            .MirrorX()
            .Use(Brass)
            .Box(0.09f, 0.1f, 0.012f, 0.004f)
            .At(0, 0.39f, 0.254f)
            .Block(0.045f, 0.4f, 0.045f, 0.004f)
            .At(0.457f, 0.06f, 0.232f)
            .MirrorX()
            .MirrorZ()
            .Sphere(0.009f, 6)
            .At(0.3f, 0.1f, 0.256f)
            .Repeat(4, new(0, 0.105f, 0))
            .MirrorX()
            .Build();

    /// <summary>
    /// Like the toolbox's lid, it has the hinge at its origin, here half of 0.5 behind the middle.
    /// The bands use a Vault 7 mm larger than the wood's so that they stand out from it.
    /// </summary>
    private static Model ChestLid =>
        field ??= new ModelBuilder("Lid")
            .Use(PaleWood)
            .Extrude(Vault(0.255f), 0.96f)
            .Turn(y: 90)
            .At(z: 0.25f)
            .Use(Iron)
            .Extrude(Vault(0.262f), 0.05f)
            .Turn(y: 90)
            .At(0.3f, 0.001f, 0.25f)
            .MirrorX()
            .Use(Brass)
            .Box(0.04f, 0.09f, 0.012f, 0.004f)
            .At(0, -0.005f, 0.513f)
            .Build();

    /// <summary>The engineer's own. It takes a moment's search the first time.</summary>
    public static Entity Toolbox(params ItemsStorage.StorageItem[] contents)
    {
        // The hinge is the top back edge of the body: its height, and minus half its depth. If the
        // body's size changes, this and the lid's forward shift must follow.
        var (box, lid) = Lidded("Toolbox", ToolboxBody, ToolboxLid, hinge: new(0, 0.19f, -0.115f));
        var storage = box.Add(
            new ItemsStorage
            {
                ContainerTitle = "container.toolbox",
                Columns = 4,
                Rows = 3,
                StoredItems = [.. contents],
                AutoCoords = true,
                TimedOpen = true,
                KeepSearched = true,
                InteractTime = 1.5f,
                AudioSource = box.Speaker(),
                SearchingSound = ItemSounds.Rummaging,
                OpenStorageSound = ItemSounds.PickupMetal,
                CloseStorageSound = new(DoorSounds.MetalDoorClose, 0.3f),
            }
        );
        // The lid only follows the storage's events. The graph decides from the flag which clip to
        // play, so a lid that is still closing can open again.
        storage.OnOpenStorage += () => lid.SetBool(Open, true);
        storage.OnCloseStorage += () => lid.SetBool(Open, false);
        return box.Titled("container.toolbox", use: "container.search");
    }

    public static Entity Chest(string name = "Storage chest")
    {
        var (chest, lid) = Lidded(name, ChestBody, ChestLid, hinge: new(0, 0.46f, -0.25f));
        var container = chest.Add(
            new ItemsContainer
            {
                ContainerTitle = "container.chest",
                Columns = 5,
                Rows = 7,
                Animator = lid,
                OpenSound = DoorSounds.ChestOpen,
                CloseSound = DoorSounds.ChestClose,
            }
        );
        // Played from the clip's event and not when closing begins, so that the sound comes as the
        // lid meets the box.
        lid.On(Shuts, container.PlayCloseSound);
        return chest.Titled("container.chest", use: "container.open");
    }

    /// <summary>
    /// The shared assembly: body, collider, lid and animator. The caller gets the animator back to
    /// wire it to its own kind of storage. The hinge is in the body's space.
    /// </summary>
    private static (Entity Box, Animator Lid) Lidded(string name, Model body, Model lid, Vector3 hinge)
    {
        var box = body.Create(name);
        // The collider covers the shut lid as well: for the chest, 0.46 up to the hinge and about
        // 0.145 of lid make 0.605. It belongs to the box and does not swing with the lid.
        var size = body.Bounds.Size with { Y = hinge.Y + lid.Bounds.Max.Y };
        box.Layer = Layers.Interact;
        box.Add(
            new BoxCollider
            {
                Size = size,
                Center = new(0, size.Y / 2, 0),
                IsStep = false,
            }
        );
        // As a child placed at the hinge, the lid turns about its own origin and so about the
        // box's back edge.
        box.Adopt(lid.Create().At(hinge));
        return (box, box.Add(new Animator(Lid)));
    }

    /// <summary>
    /// A floor and four walls with no top. The side walls are shorter by two wall thicknesses, 0.23
    /// - 0.016 = 0.214 for the toolbox, so that they fit between the front and back without
    /// overlapping. The builder is returned unbuilt for the caller to add trim.
    /// </summary>
    private static ModelBuilder Hollow(string name, Material material, Color tint, Vector3 size, float wall) =>
        new ModelBuilder(name)
            .Use(material, tint)
            .Block(size.X, wall, size.Z)
            .Block(size.X, size.Y, wall)
            .At(z: (size.Z - wall) / 2)
            .MirrorZ()
            .Block(wall, size.Y, size.Z - 2 * wall)
            .At((size.X - wall) / 2)
            .MirrorX();

    /// <summary>The end of a curved lid.</summary>
    private static (float, float)[] Vault(float half) =>
        [
            (half, 0),
            (half, half * 0.2f),
            (half * 0.75f, half * 0.42f),
            (half * 0.3f, half * 0.55f),
            (-half * 0.3f, half * 0.55f),
            (-half * 0.75f, half * 0.42f),
            (-half, half * 0.2f),
            (-half, 0),
        ];
}
