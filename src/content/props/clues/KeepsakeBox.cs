/*
 * Builds a small box that the player examines, opens by a catch on its side and takes a key from.
 * Build creates the body, then attaches the lid and the key as children and gives the examine item
 * two sets of colliders to switch between. The catch flips a bool on the lid's animator, and the
 * Hinge graph swings the lid between its two states. The body, the lid and the colliders are sized
 * from the same constants, so they stay in step when the box is resized.
 */
namespace Quillnox.Content;

/// <summary>A trinket box with a false keyhole. A catch at one end opens the lid, and the brass key lies inside.</summary>
public static class KeepsakeBox
{
    private const float Width = 0.2f;
    private const float Depth = 0.13f;
    /// <summary>
    /// Height of the walls, and with it the height of the hinge, the lid's origin and the top of
    /// the tray's collider.
    /// </summary>
    private const float Rim = 0.06f;
    private const float LidHeight = 0.024f;
    /// <summary>
    /// Names both the animator state and the bool that leads to it, so the graph and Build agree on
    /// the spelling.
    /// </summary>
    private const string Open = "Open";

    /// <summary>
    /// The side walls are 0.02 shorter than Depth because they fit between the front and back
    /// walls, each 0.01 thick. The lining reaches up to Rim - 0.014, so the key lies just below the
    /// rim. The keyhole is only dark shapes laid on the brass plate; the part that works is the
    /// catch at x Width / 2, y 0.035.
    /// </summary>
    private static readonly Model Body = new ModelBuilder("Keepsake box")
        .Use(Materials.DarkWood)
        .Block(Width + 0.008f, 0.01f, Depth + 0.008f, bevel: 0.003f)
        .Block(Width, Rim, 0.01f, bevel: 0.001f)
        .At(z: Depth / 2 - 0.005f)
        .MirrorZ()
        .Block(0.01f, Rim, Depth - 0.02f, bevel: 0.001f)
        .At(Width / 2 - 0.005f)
        .MirrorX()
        .Use(Materials.Fabric, Tints.Oxblood)
        .Block(Width - 0.02f, Rim - 0.014f, Depth - 0.02f)
        .Use(Materials.Brass)
        .Block(0.016f, Rim - 0.012f, 0.016f, bevel: 0.002f)
        .At(Width / 2 - 0.0068f, 0.011f, Depth / 2 - 0.0068f)
        .MirrorX()
        .MirrorZ()
        .Extrude([(0, -0.017f), (0.013f, -0.004f), (0.013f, 0.013f), (-0.013f, 0.013f), (-0.013f, -0.004f)], 0.003f)
        .At(0, 0.037f, Depth / 2)
        .Rod(new(-0.07f, Rim, -Depth / 2), new(-0.04f, Rim, -Depth / 2), 0.003f, 6)
        .MirrorX()
        .Rod(new(Width / 2, 0.035f, 0), new(Width / 2 + 0.002f, 0.035f, 0), 0.013f, 12)
        .Ellipsoid(0.005f, 0.007f, 0.007f, 10)
        .At(Width / 2 + 0.002f, 0.035f)
        .Use(Materials.Plastic, Tints.Soot)
        .Ellipsoid(0.0035f, 0.0035f, 0.001f, 8)
        .At(0, 0.041f, Depth / 2 + 0.0015f)
        .Box(0.003f, 0.011f, 0.001f)
        .At(0, 0.035f, Depth / 2 + 0.0015f)
        .Build();

    /// <summary>Its origin is on the hinge.</summary>
    private static readonly Model Lid = new ModelBuilder("Lid")
        .Use(Materials.DarkWood)
        .Block(Width + 0.004f, LidHeight - 0.006f, Depth + 0.004f, bevel: 0.004f)
        .At(z: Depth / 2)
        .Use(Materials.PaleWood, Tints.Tan)
        .Block(Width - 0.036f, LidHeight - 0.002f, Depth - 0.036f, bevel: 0.003f)
        .At(0, 0.001f, Depth / 2)
        .Use(Sketch.Material("Keepsake plate", 256, 128, Engrave))
        .Quad(0.11f, 0.055f)
        .Turn(x: -90)
        .At(0, LidHeight - 0.0005f, Depth / 2)
        .Use(Materials.Fabric, Tints.Oxblood)
        .Box(Width - 0.024f, 0.003f, Depth - 0.024f)
        .At(z: Depth / 2)
        .Collider(new(0, LidHeight / 2, Depth / 2), new(Width, LidHeight, Depth))
        .Build();

    /// <summary>
    /// The open clip holds a single pose, the lid tipped back by 108 degrees, so the visible swing
    /// comes from the fades: 0.4 to open and 0.25 to shut. The graph is shared, while each box gets
    /// its own Animator.
    /// </summary>
    private static readonly AnimatorGraph Hinge = new AnimatorGraph()
        .State("Shut")
        .State(Open, new AnimationClip(0.1f).Turn("", (0, -108, 0, 0)))
        .Go("Shut", Open, When.True(Open), fade: 0.4f)
        .Go(Open, "Shut", When.False(Open), fade: 0.25f);

    public static Entity Build()
    {
        var box = Body.Create();
        // Covers the shut box, lid included: 0.06 + 0.024 = 0.084 high. It also encloses the lid's
        // and key's colliders, which is why it is the one to be disabled below.
        var outline = box.Add(Block(Rim + LidHeight));
        var tray = box.Add(Block(Rim));
        // The lid's origin is its back edge, so it is placed at the back of the rim and turns
        // about that line.
        var lid = box.Adopt(Lid.Create().At(new(0, Rim, -Depth / 2)));
        // The origin is 0.002 above the lining, whose top is at 0.046. The key's collider then
        // spans y 0.048 to 0.068, which puts 0.008 of it above the tray's.
        var key = box.Adopt(Key().At(new(0, Rim - 0.012f, 0), new(0, 75, 0)));

        var item = box.Examinable("keepsake.title", distance: 0.36f, facing: new(35, 180, 0)).Saying("keepsake");
        (item.ExamineType, item.AllowCursorExamine) = (InteractableItem.ExamineTypeEnum.CustomObject, true);
        item.CollidersDisable.Add(outline);
        // These are the parts that must be told apart once the box is examined: the tray, the lid
        // that moves and the key to be taken.
        item.CollidersEnable.AddRange([tray, lid.Get<Collider>(), key.Get<Collider>()]);

        var hinge = lid.Add(new Animator(Hinge));
        var creak = lid.Add(
            new AudioSource
            {
                Clip = DoorSounds.CupboardOpen,
                Pitch = 1.7f,
                Volume = 0.6f,
            }
        );
        // The hotspot's transform must sit on the catch modelled in Body, at the same x and y. If
        // the catch is moved there, move it here too.
        var hotspot = item.ExamineHotspot;
        (hotspot.HotspotTransform, hotspot.ResetHotspot) = (
            box.Child("Catch", new(Width / 2, 0.035f, 0)).Transform,
            true
        );
        // Reads the bool back and flips it, so the same catch opens and shuts the lid and no
        // separate flag can drift from the animator.
        hotspot.HotspotAction += () => hinge.SetBool(Open, !hinge.GetBool(Open));
        // Plays on each use of the catch, so the creak is heard for shutting as well as opening.
        hotspot.HotspotAction += creak.Play;

        // The story can't go on without it, so it is marked from across the room.
        return box.With(
            new FloatingIconObject
            {
                Override = true,
                CustomIcon = Markers.Glint,
                IconSize = new(30),
                OverrideCulling = true,
                CullLayers = Layers.Solid,
                DistanceShow = 4.5f,
                DistanceHide = 5,
            }
        );
    }

    /// <summary>
    /// The centre is at half the height, so the box stands on the body's origin and only its top
    /// moves with the argument.
    /// </summary>
    private static BoxCollider Block(float height) =>
        new() { Center = new(0, height / 2, 0), Size = new(Width, height, Depth) };

    /// <summary>Its collider stands a little proud of the tray's, and is covered by the lid's while that is shut.</summary>
    private static Entity Key()
    {
        var key = new Entity("Brass key").With(
            new BoxCollider { Center = new(0, 0.01f, 0), Size = new(0.05f, 0.02f, 0.11f) }
        );
        // The model is a child with its own turn and offset, which leaves the parent's axes free
        // for the collider and for the angle Build gives the key.
        key.Adopt(ItemModels.BrassKey.Create().At(new(0, 0.003f, -0.034f), new(-90, 0, 0)));
        return key.WithHandIcon()
            .With(
                new InteractableItem
                {
                    InteractableType = InteractableItem.InteractableTypeEnum.InventoryItem,
                    PickupItem = Items.BrassKey,
                    MessageType = InteractableItem.MessageTypeEnum.Alert,
                    DisableType = InteractableItem.DisableTypeEnum.Deactivate,
                    PickupSound = ItemSounds.PickupKey,
                    ExamineSound = new(ItemSounds.PickupKey, 0.4f),
                    ExamineType = InteractableItem.ExamineTypeEnum.GenericObject,
                    ExamineRotate = InteractableItem.ExamineRotateEnum.Both,
                    ExamineDistance = 0.17f,
                    ExamineZoomLimits = new(0.13f, 0.2f),
                    UseFaceRotation = true,
                    FaceRotation = new(0, 90, -90),
                    TakeFromExamine = true,
                }
            );
    }

    private static void Engrave(Sketch plate)
    {
        var cut = Color.Hex(0x3E2C10);
        // The 256 by 128 drawing has the same 2 to 1 shape as the lid's 0.11 by 0.055 quad, so the
        // lettering keeps its proportions. The wave is drawn for one half only, four arcs of 20
        // from the middle, and mirrored, so it spans x 48 to 208.
        plate
            .Clear(Color.Hex(0xB8934A))
            .Box(8, 8, 240, 112, cut, stroke: 2)
            .Text("Edith", 128, 54, 68, cut, Lettering.Italic)
            .At(128, 100, wave => wave.Mirrored(half => half.Stroke("M0 0q10 -10 20 0t20 0t20 0t20 0", cut, 2)));
    }
}
