/*
 * Makes three things to look at or listen to: a sample jar, a photograph with writing on its back
 * and a telephone. The jar's and photograph's models are built once, and each call to their
 * methods creates an entity from them. Telephone instead wires up an existing prop, with a looping
 * sound, a use event that starts and stops it, and a title that follows the sound's state.
 */
namespace Quillnox.Content;

/// <summary>Things about the keeper's house that open no lock, but tell what happened there.</summary>
public static class Curios
{
    /// <summary>
    /// The pale tube starts at y 0.07, below the dark filling's surface at 0.088, and ends at
    /// 0.122, so it rises out of the liquid. The collider's height of 0.146 is the top of the lid,
    /// 0.13 + 0.016.
    /// </summary>
    private static readonly Model Sample = new ModelBuilder("Sample jar")
        .Use(Materials.Ceramic, Color.Hex(0x16221C))
        .Cylinder(0.04f, 0.085f, 16)
        .At(y: 0.003f)
        .Use(Materials.Ceramic, Tints.Linen)
        .Tube(
            [
                new(0.02f, 0.07f, 0.015f),
                new(0.005f, 0.094f, 0.022f),
                new(-0.018f, 0.104f, 0.008f),
                new(-0.014f, 0.122f, -0.012f),
            ],
            0.007f,
            6,
            endRadius: 0.002f,
            smooth: 3
        )
        .Use(Materials.Glass)
        .Lathe([(0.04f, 0), (0.044f, 0.006f), (0.044f, 0.11f), (0.036f, 0.128f), (0.036f, 0.135f)], 16)
        .Use(Materials.Rust)
        .Cylinder(0.04f, 0.016f, 16)
        .At(y: 0.13f)
        .Use(Sketch.Material("Sample label", 256, 160, Label))
        .Group(WrapLabel)
        .Collider(new(0, 0.073f, 0), new(0.1f, 0.146f, 0.1f))
        .Build();

    /// <summary>
    /// Adds a written sheet to the finished photograph, turned 180 degrees to face backwards. The
    /// 384 by 256 drawing has the quad's 3 to 2 shape, so the writing isn't stretched.
    /// </summary>
    private static readonly Model Photograph = new ModelBuilder("Crew photograph")
        .Add(Props.StandingPhotograph)
        .Use(Sketch.Material("Photograph's back", 384, 256, back => Notes.Scrawl(back.Clear(Tints.Cream), 384, 256)))
        .Quad(0.15f, 0.1f)
        .Turn(14, 180, 0)
        .At(0, 0.088f, -0.003f)
        .Collider(new(0, 0.085f, -0.02f), new(0.21f, 0.17f, 0.1f))
        .Build();

    public static Entity SampleJar() =>
        Sample.Create().Examinable("sample.title", distance: 0.28f).Saying("sample").Entity;

    public static Entity CrewPhotograph() =>
        Photograph
            .Create()
            .Examinable("photograph.title", distance: 0.3f, facing: new(10, 180, 0))
            .Saying("photograph")
            .Entity;

    /// <summary>While use is held the player listens to it, and hears only water.</summary>
    public static Entity Telephone()
    {
        var phone = Props
            .Telephone.Create()
            .With(new BoxCollider { Center = new(0, 0.08f, 0), Size = new(0.26f, 0.16f, 0.2f) });
        var line = phone.Add(
            new AudioSource
            {
                Clip = AmbientSounds.Drips,
                Loop = true,
                Pitch = 0.7f,
            }
        );
        // Refers to the property itself and not to its present value, so the title can follow it
        // later. The source must exist before this line.
        var isListening = ReflectionField.OfProperty(line, nameof(line.IsPlaying));
        var use = phone.Add(
            new CustomInteractEvent
            {
                UseOnStartEvent = true,
                UseOnStopEvent = true,
                FreezePlayer = true,
                UseInteractSound = true,
                InteractSound = FixtureSounds.SwitchOff,
            }
        );
        // The clip loops, so it is the OnStop handler that ends it when use is released.
        use.OnStart += line.Play;
        use.OnStop += line.Stop;

        var title = phone.Titled("telephone.title", use: "telephone.listen").Get<CustomInteractTitle>();
        (title.UseTitleDynamic, title.DynamicTitle) = (true, isListening);
        (title.TrueTitle, title.FalseTitle) = ("telephone.water", "telephone.title");
        return phone.WithHandIcon(new(0, 0.14f, -0.035f));
    }

    private static void WrapLabel(ModelBuilder label)
    {
        const int Strips = 6;
        for (int i = 0; i < Strips; i++)
        {
            // Gives 37.5, 22.5 and so on down to -37.5, centred on the front. Flat strips 15
            // degrees apart at radius 0.0455 meet edge to edge when 2 * 0.0455 * tan(7.5°) ≈ 0.012
            // wide, so Strips, the angle, the radius and the quad's width must change together.
            float yaw = 15 * ((Strips - 1) / 2f - i);
            var place = Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0.048f, 0.0455f);
            // Each strip shows a sixth of the picture. Without the cast, i / Strips would be an
            // integer division and give 0 for all six.
            label
                .Quad(0.012f, 0.045f, new((float)i / Strips, 0, 1f / Strips, 1))
                .Turn(y: yaw)
                .At(place.X, place.Y, place.Z);
        }
    }

    private static void Label(Sketch label) =>
        label
            .Clear(Tints.Cream)
            .Box(8, 8, 240, 144, Tints.Oxblood, stroke: 3)
            .Text("No. 3", 128, 58, 64, Notes.Ink, Lettering.Italic)
            .Text("212 ft", 128, 116, 44, Notes.Ink, Lettering.Italic);
}
