/*
 * Builds a wall-mounted card reader from two shared models and wires it to a KeycardPuzzle.
 * Housing becomes the entity itself, and Face, the printed plate, is adopted as a child so that
 * the puzzle and VerdictGlow have a renderer of their own to work on. The static fields are
 * initialised from top to bottom, so Plate has to stay above Face, which uses it.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>The reader that takes the keeper's yellow card, to be mounted on a wall.</summary>
public static class CardReaders
{
    /// <summary>
    /// Distance from the wall to the front of the housing. Plate and card slot are placed from it.
    /// </summary>
    private const float Front = 0.055f;

    /// <summary>
    /// At 240 by 400 pixels on a quad of 0.144 by 0.24, a pixel is 0.6 mm both ways. The lit box
    /// stays 4 pixels inside the dark window at the top, so only that window glows.
    /// </summary>
    private static readonly Material Plate = LockParts.Backlit(
        "Reader plate",
        240,
        400,
        plate =>
            plate
                .Clear(Color.Hex(0x2b2f33))
                .Box(30, 24, 180, 46, Color.Hex(0x101010))
                .Box(0, 92, 240, 96, Color.Hex(0xe0b52c))
                .Text("KEEPER", 120, 124, 46, Tints.Soot, Lettering.Bold)
                .Text("YELLOW CARD ONLY", 120, 164, 22, Tints.Soot, Lettering.Bold, 220)
                .Box(72, 212, 96, 62, Tints.Linen, 4)
                .Box(72, 224, 96, 12, Tints.Linen)
                .Fill("M102 286H138L120 306Z", Tints.Linen),
        lit => lit.Box(34, 28, 172, 38, Color.White)
    );

    private static readonly Model Face = new ModelBuilder("Face")
        .Use(Plate)
        .Quad(0.144f, 0.24f)
        .At(z: Front + 0.001f)
        .Build();

    /// <summary>
    /// The main box is centred at half its depth, which puts its back on the wall. The conduit's
    /// 1.2 m end at -0.13, just inside the housing's lower edge at -0.132; the collider leaves the
    /// conduit out.
    /// </summary>
    private static readonly Model Housing = new ModelBuilder("Card reader")
        .Use(PaintedMetal, Tints.Grey)
        .Box(0.168f, 0.264f, Front, 0.007f)
        .At(z: Front / 2)
        .Box(0.2f, 0.008f, 0.1f, 0.002f)
        .Turn(x: 14)
        .At(0, 0.146f, 0.047f)
        .Use(Steel)
        .Box(0.122f, 0.032f, 0.03f, 0.005f)
        .At(0, -0.09f, Front)
        .Use(Rubber)
        .Box(0.098f, 0.006f, 0.032f)
        .At(0, -0.09f, Front)
        .Use(Iron)
        .Cylinder(0.009f, 1.2f, 6)
        .At(0, -1.33f, 0.018f)
        .Collider(new(0, 0, 0.04f), new(0.2f, 0.3f, 0.08f))
        .Build();

    public static KeycardPuzzle Yellow(string name)
    {
        var reader = Housing.Create(name).Titled("reader.title", "reader.use");
        reader.Speaker();
        var face = reader.Adopt(Face.Create());
        face.Add(
            new VerdictGlow
            {
                Granted = LockParts.Green,
                Denied = LockParts.Red,
                Standby = new(0.5f, 0.32f, 0.06f),
            }
        );
        // The face must exist by now, because its renderer is handed over here. The verdict light
        // hangs 0.2 from the wall, in front of the housing, where it can fall on the plate.
        return reader.Add(
            new KeycardPuzzle
            {
                UsableKeycards = [Items.Keycard, Items.VisitorCard],
                RemoveKeycardAfterUse = true,
                KeycardLight = LockParts.Glow(reader, "Verdict", new(0, 0.09f, 0.2f), intensity: 0.7f, range: 1.2f),
                KeycardRenderer = face.Get<MeshRenderer>(),
                AccessGrantedSound = LockSounds.AccessGranted,
                AccessDeniedSound = LockSounds.AccessDenied,
            }
        );
    }
}
