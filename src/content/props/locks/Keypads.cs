/*
 * Builds door keypads in two forms that share one construction. Build makes the housing, keys,
 * display and KeypadPuzzle and returns the puzzle with its keys. Close then adds a camera and
 * hands the keys to the pointer, while InWorld enlarges the pad and lets each key be used
 * directly. Fields are initialised from top to bottom, so Phosphor, Plate and Face keep that
 * order.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>Door keypads, to be mounted on a wall.</summary>
public static class Keypads
{
    /// <summary>
    /// Depth of the steel body. The plate lies 1 mm and the display 2 mm in front of it, so that
    /// none of them share a plane.
    /// </summary>
    private const float Front = 0.04f;

    /// <summary>
    /// Lights the plate's backing and is also the colour of the text at rest, so the two match.
    /// </summary>
    private static readonly Color Phosphor = Color.Hex(0xFFC561);

    /// <summary>Half a millimetre to the pixel.</summary>
    private static readonly Material Plate = LockParts.Backlit(
        "Keypad plate",
        280,
        540,
        plate =>
            plate
                .Clear(Color.Hex(0x33383b))
                .Box(16, 40, 248, 120, Color.Hex(0x0b0c0a))
                .Box(16, 40, 248, 120, Tints.Grey, 3)
                .Box(22, 178, 236, 312, Color.Hex(0x151618))
                .Text("DOOR ENTRY", 140, 20, 19, Tints.Linen, Lettering.Bold)
                .Stroke("M95 508H185M95 517H185M95 526H185", Color.Black, 4),
        lit => lit.Box(20, 44, 240, 112, Phosphor * 0.17f).Box(22, 178, 236, 312, Phosphor * 0.55f)
    );

    /// <summary>
    /// Kept apart from the housing because the puzzle needs this renderer by itself.
    /// </summary>
    private static readonly Model Face = new ModelBuilder("Face")
        .Use(Plate)
        .Quad(0.14f, 0.27f)
        .At(z: Front + 0.001f)
        .Build();

    private static readonly Model Housing = new ModelBuilder("Keypad")
        .Use(PaintedMetal, Tints.Grey)
        .Box(0.19f, 0.32f, 0.008f, 0.003f)
        .At(z: 0.004f)
        .Use(Steel)
        .Box(0.156f, 0.286f, Front, 0.006f)
        .At(z: Front / 2)
        .Solid()
        .Screws(0.172f, 0.302f)
        .At(z: 0.008f)
        .Use(Iron)
        .Cylinder(0.013f, 0.025f, 8)
        .At(0, 0.14f, 0.016f)
        .Cylinder(0.008f, 1.35f, 6)
        .At(0, 0.14f, 0.016f)
        .Build();

    /// <summary>One that the view moves up to, whose keys are clicked with the pointer.</summary>
    public static KeypadPuzzle Close(string name, string code)
    {
        // WorkedByPointer switches the key colliders off and lists them to be enabled, so the pad
        // is first aimed at as a whole. The title therefore goes on the pad and not on its keys.
        var (keypad, keys) = Build(name, code);
        keypad.Entity.Titled("keypad.title", "keypad.use");
        var camera = CloseUps.Camera(
            keypad.Entity,
            from: new(0.05f, 0.03f, 0.62f),
            at: new(0, -0.012f, Front),
            fov: 36
        );
        return keypad.WorkedByPointer(camera, "keypad.press", keys);
    }

    /// <summary>A larger one whose keys are pressed where it hangs.</summary>
    public static KeypadPuzzle InWorld(string name, string code)
    {
        // Here the key colliders stay on, as the player aims at single keys. The scale applies to
        // the children too, so the keys end up 0.053 apart instead of 0.038.
        var (keypad, keys) = Build(name, code);
        keypad.UseInteract = true;
        keypad.Entity.Transform.LocalScale = new(1.4f);
        // Reads back the button that Build gave to each key: digit 7 gets the title "*7", erase
        // and enter get text keys.
        keys.ForEach(key => key.Titled(TitleOf(key.Get<KeypadButton>().Button), "keypad.press"));
        return keypad;
    }

    /// <summary>Each key names itself, so that the player sees which one is aimed at before pressing.</summary>
    private static string TitleOf(KeypadPuzzle.Button key) =>
        key switch
        {
            KeypadPuzzle.Button.Remove => "keypad.erase",
            KeypadPuzzle.Button.Confirm => "keypad.enter",
            _ => $"*{(int)key}",
        };

    private static (KeypadPuzzle, List<Entity>) Build(string name, string code)
    {
        var entity = Housing.Create(name);
        entity.Speaker();
        // The key field on the plate runs from pixel 178 to 490. Its middle, 334, is 64 pixels
        // below the plate's centre, which at half a millimetre each gives -0.032. Moving the field
        // means changing both.
        var keys = KeyGrid.Add(
            entity,
            new(0, -0.032f, Front + 0.001f),
            value => new KeypadButton { Button = (KeypadPuzzle.Button)value }
        );
        var keypad = entity.Add(
            new KeypadPuzzle
            {
                AccessCode = code,
                DisplayLabel = Display(entity),
                CodeFontSize = 38,
                TextFontSize = 18,
                DefaultColor = Phosphor,
                GrantedColor = Color.Hex(0x7DFF96),
                DeniedColor = Color.Hex(0xFF6A55),
                KeypadLight = LockParts.Glow(entity, "Verdict", new(0, 0.12f, 0.16f)),
                KeypadRenderer = entity.Adopt(Face.Create()).Get<MeshRenderer>(),
                ButtonPressSound = LockSounds.KeyPress,
                AccessGrantedSound = LockSounds.AccessGranted,
                AccessDeniedSound = LockSounds.AccessDenied,
            }
        );
        // The verdict texts arrive through an event and are written into the puzzle, which
        // therefore has to exist first.
        entity.Add(new GLocText { GlocKey = "keypad.granted" }).OnUpdateText += text => keypad.GrantedText = text;
        entity.Add(new GLocText { GlocKey = "keypad.denied" }).OnUpdateText += text => keypad.DeniedText = text;
        return (keypad, keys);
    }

    /// <summary>
    /// Centred on the dark window of the plate: its middle at pixel 100 is 170 above the centre, or
    /// 0.085. The area of 118 by 56 stays just inside the window's 124 by 60 mm.
    /// </summary>
    private static Label Display(Entity keypad) =>
        keypad
            .Readout("Display", new(0, 0.085f, Front + 0.002f), new(118, 56), resolution: 320)
            .Area("Text")
            .Add(
                new Label
                {
                    Align = Align.Center,
                    Bold = true,
                    LetterSpacing = 0.06f,
                }
            );
}
