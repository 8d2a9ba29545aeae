/*
 * Holds, for each item, the model and angles from which its icon and its loose form are made. Of
 * finds a look by the item's name; Items then gives its Model and Turn to the icon painter. For
 * the world, the shapes build on each other: Centred moves the model's middle to the origin, Lying
 * turns that to its resting angle and sets it on the ground, and Several repeats it for a stack.
 * Centred and Lying are built once per look when first asked for.
 */
namespace Quillnox.Content;

/// <summary>How an item appears outside the hand.</summary>
/// <param name="View">For its icon: degrees round, then toward the viewer, then clockwise.</param>
/// <param name="Rest">The angles at which it lies on a table.</param>
/// <param name="Holds">How many of the item the model shows, as the rounds in a box.</param>
internal sealed record ItemLook(
    Func<Model> Model,
    Vector3 View,
    Vector3 Rest = default,
    AudioClip? Sound = null,
    int Holds = 1
)
{
    /// <summary>
    /// This and FaceUp must stay above ByName: static fields are set in the order they are written,
    /// and the table would otherwise copy zero angles.
    /// </summary>
    private static readonly Vector3 OnItsSide = new(0, 90, 90);
    private static readonly Vector3 FaceUp = new(-90, 0, 0);

    /// <summary>
    /// Keys are the names of the properties in Items, the same names that its entries look up, so a
    /// new item needs a row here before its entry can be made. Models are given as functions, so
    /// filling the table builds none of them.
    /// </summary>
    private static readonly Dictionary<string, ItemLook> ByName = new()
    {
        [nameof(Items.Flashlight)] = new(() => ItemModels.Flashlight, new(-66, 12, -8), new(-3, 90, 0)),
        [nameof(Items.Lighter)] = new(() => ItemModels.Lighter, new(-70, 12, 0), new(0, 90, 0), ItemSounds.PickupMetal),
        [nameof(Items.Candle)] = new(() => ItemModels.Candle, new(90, 20, 0), new(0, 90, 0)),
        [nameof(Items.Lantern)] = new(() => ItemModels.Lantern, new(10, 10, 0), Sound: ItemSounds.PickupMetal),
        [nameof(Items.PocketKnife)] = new(
            () => ItemModels.PocketKnife,
            new(-85, 15, -15),
            OnItsSide,
            ItemSounds.PickupMetal
        ),
        [nameof(Items.RustyKnife)] = new(
            () => ItemModels.RustyKnife,
            new(-85, 15, -15),
            OnItsSide,
            ItemSounds.PickupMetal
        ),
        [nameof(Items.Axe)] = new(() => ItemModels.Axe, new(-85, 15, -3), OnItsSide),
        [nameof(Items.Pistol)] = new(() => ItemModels.Pistol, new(-82, 8, 12), OnItsSide, ItemSounds.PickupMetal),
        [nameof(Items.Camcorder)] = new(() => ItemModels.Camcorder, new(-62, 10, 0), new(0, 60, 0)),
        [nameof(Items.EmfMeter)] = new(() => ItemModels.EmfMeter, new(180, 72, 0), new(0, 180, 0)),
        [nameof(Items.Thermometer)] = new(() => ItemModels.Thermometer, new(-115, 10, 0), OnItsSide),
        [nameof(Items.Battery)] = new(() => ItemModels.Battery, new(0, 22, 18)),
        [nameof(Items.LampOil)] = new(() => ItemModels.LampOil, new(22, 12, 0), Sound: ItemSounds.PickupBottle),
        [nameof(Items.PistolAmmo)] = new(
            () => ItemModels.PistolAmmo,
            new(22, 22, 0),
            Sound: ItemSounds.PickupMetal,
            Holds: 10
        ),
        [nameof(Items.PistolLight)] = new(() => ItemModels.PistolLight, new(-45, 22, 0)),
        [nameof(Items.Cloth)] = new(() => ItemModels.Cloth, new(25, 45, 0)),
        [nameof(Items.Spirit)] = new(() => ItemModels.Spirit, new(20, 10, 0), Sound: ItemSounds.PickupBottle),
        [nameof(Items.Bandage)] = new(() => ItemModels.Bandage, new(-32, 28, 0)),
        [nameof(Items.BobbyPins)] = new(() => ItemModels.BobbyPins, new(10, 10, 15), FaceUp, ItemSounds.PickupKey),
        [nameof(Items.FuelCanister)] = new(
            () => ItemModels.FuelCanister,
            new(24, 12, 0),
            Sound: ItemSounds.PickupBottle
        ),
        [nameof(Items.Fuse)] = new(() => ItemModels.Fuse, new(-65, 0, -40), new(0, 70, 0)),
        [nameof(Items.VideoTape)] = new(() => ItemModels.VideoTape, new(12, 14, 0), FaceUp),
        [nameof(Items.WorkOrder)] = Flat(() => ItemModels.WorkOrder, 8, ItemSounds.PickupPaper),
        [nameof(Items.Keycard)] = Flat(() => ItemModels.Keycard, -14, ItemSounds.PickupPaper),
        [nameof(Items.VisitorCard)] = Flat(() => ItemModels.VisitorCard, -14, ItemSounds.PickupPaper),
        [nameof(Items.ValveWheel)] = Flat(() => ItemModels.ValveWheel, 0, ItemSounds.PickupMetal),
        [nameof(Items.MazeBall)] = new(() => ItemModels.MazeBall, default, Sound: ItemSounds.PickupMetal),
        [nameof(Items.GateKey)] = Flat(() => ItemModels.GateKey, -25, ItemSounds.PickupKey),
        [nameof(Items.BackDoorKey)] = Flat(() => ItemModels.BackDoorKey, -40, ItemSounds.PickupKey),
        [nameof(Items.BrassKey)] = Flat(() => ItemModels.BrassKey, -45, ItemSounds.PickupKey),
        [nameof(Items.ControlRoomKey)] = Flat(() => ItemModels.ControlRoomKey, -25, ItemSounds.PickupKey),
    };

    /// <summary>
    /// The rightmost turn is applied first: View.X about the upright axis, then View.Y about X,
    /// then View.Z about the line of sight. The flashlight goes -66 degrees round, 12 of tilt, then
    /// -8 of roll. View is therefore not a set of X, Y and Z angles, unlike Rest.
    /// </summary>
    public Quaternion Turn =>
        Quaternion.Euler(0, 0, View.Z) * Quaternion.Euler(View.Y, 0, 0) * Quaternion.Euler(0, View.X, 0);

    /// <summary>The model with its middle at the origin.</summary>
    public Model Centred => field ??= new ModelBuilder(Model().Name).Add(Model()).At(-Model().Bounds.Center).Build();

    /// <summary>The model at rest, standing on the origin.</summary>
    public Model Lying =>
        field ??= OnOrigin(new ModelBuilder(Centred.Name).Add(Centred).Turn(Quaternion.Euler(Rest)).Build());

    /// <summary>
    /// So many at rest, each seen for what it is: flat things in a pile, the rest side by side along X, about the origin.
    /// </summary>
    public Model Several(int count)
    {
        // From items to models, rounded up: 25 rounds at 10 to a box show (25 + 9) / 10 = 3 boxes.
        count = (count + Holds - 1) / Holds;
        var size = Lying.Bounds.Size;
        // A count of 0 also shows one model.
        if (count <= 1)
            return Lying;
        // An item is flat if its height is under half of its shorter side. Flat ones rise by their
        // own height, so each rests on the last; others step along X by their width and a gap of
        // 0.01.
        var step = size.Y < 0.5f * MathF.Min(size.X, size.Z) ? new Vector3(0, size.Y, 0) : new(size.X + 0.01f, 0, 0);
        // The first copy is set back by half the row: three models 0.05 wide stand at -0.06, 0 and
        // 0.06. A pile has no sideways step, so it starts on the origin and only grows upward.
        return new ModelBuilder(Lying.Name).Add(Lying).At(-step.Flat * (count - 1) / 2).Repeat(count, step).Build();
    }

    /// <summary>
    /// Throws KeyNotFoundException for a name without a row, so a forgotten look shows up as soon
    /// as the item is created.
    /// </summary>
    public static ItemLook Of(string name) => ByName[name];

    /// <summary>
    /// Lifts the model by its lowest point. This has to follow the turn to the resting angle, which
    /// changes what is lowest.
    /// </summary>
    private static Model OnOrigin(Model model) =>
        new ModelBuilder(model.Name).Add(model).At(y: -model.Bounds.Min.Y).Build();

    /// <summary>
    /// For thin things: one shared view from slightly above, with only the roll chosen, and laid
    /// face up.
    /// </summary>
    private static ItemLook Flat(Func<Model> model, float roll, AudioClip sound) =>
        new(model, new(12, 10, roll), FaceUp, sound);
}
