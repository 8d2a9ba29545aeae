/*
 * Draws any moment of the keeper's tape as a 320 by 240 picture. At paints the scene with Draw,
 * which calls Room, Head and Card from back to front, and then ages the pixels in place with Wear.
 * All movement comes from the time asked for and the film's length, with nothing kept between
 * frames, so they can be drawn in any order. Events near the end are timed back from the length,
 * so they move with it when the sound is recut.
 */
using static Quillnox.Engine.Color;

namespace Quillnox.Tape;

/// <summary>The keeper, under a swinging bulb, holds up the study's code. Behind him a door opens.</summary>
internal sealed class KeeperFilm(float length)
{
    public const int Width = 320;
    public const int Height = 240;

    private static readonly Color Skin = Hex(0xb89478);
    private static readonly Color Coat = Hex(0x27323f);
    private static readonly Color Shade = Grey(0.04f);

    public Texture At(float time)
    {
        var frame = Sketch.Texture("Frame", Width, Height, sketch => Draw(sketch, time));
        Wear(frame.Pixels, time);
        return frame;
    }

    /// <summary>
    /// How far a move has got: the share of its seconds gone since from, clamped to 0 to 1 before
    /// Smooth shapes it. For the card's rise, from 2.5 s over 1.2 s, the share at 3.1 s is 0.5.
    /// </summary>
    private static float Phase(float time, float from, float seconds) =>
        Mathx.Smooth(Mathx.Clamp01((time - from) / seconds));

    private static void Room(Sketch film, float time, float intrusion)
    {
        film.Wash(0, Height, Hex(0x6d6850), Hex(0x2c2b24));
        for (int x = 6; x < Width; x += 22)
            film.Box(x, 0, 7, 168, Grey(0, 0.13f));
        film.Box(0, 168, Width, 5, Hex(0x7c7660)).Box(22, 62, 48, 38, Hex(0x3a2a1a)).Box(27, 67, 38, 28, Hex(0x56645e));

        // The doorway, the figure in it and the door leaf are painted in that order, so the leaf
        // hides the figure until it moves.
        film.Box(230, 28, 82, 212, Hex(0x8a836a)).Box(237, 35, 68, 205, Hex(0x0d1412));
        film.At(
            262,
            78,
            thing =>
                thing
                    .Fill("M-30 170L-27 42Q-22 26-7 22L9 22Q26 28 29 46L32 170Z", Hex(0x1c2622), blur: 2)
                    .Oval(0, 0, 14, 21, Hex(0x4a5a51), blur: 1.5f)
                    .Mirrored(half => half.Oval(6, -3, 3.5f, 4.5f, Shade, blur: 1))
                    .Oval(0, 12, 3, 6, Shade, blur: 1),
            degrees: 9 * intrusion
        );
        // The leaf narrows as it slides, which keeps its right edge at x = 305. Fully open, it
        // starts at 289 and is 16 wide.
        float gap = 52 * intrusion;
        film.Box(237 + gap, 35, 68 - gap, 205, Hex(0x3d2c1e)).Disc(244 + gap, 140, 3, Hex(0xb09850));

        // The origin is the top of the flex, above the picture, so turning the drawing swings the
        // bulb from there.
        film.At(
            62,
            -8,
            bulb => bulb.Line(0, 0, 0, 44, Shade, 2).Oval(0, 52, 42, 42, Hex(0xffe8b0, 0.4f), 18).Disc(0, 52, 7, White),
            degrees: 12 * MathF.Sin(time * 2.2f)
        );
    }

    /// <summary>
    /// Glance moves the whole face across the skull, and the pupils by a third as much again: at 7
    /// they shift about 9.3 in all, so the eyes lead the turn. The cap comes last to cover the top
    /// of the head.
    /// </summary>
    private static void Head(Sketch head, float mouth, float glance) =>
        head.Box(-13, 20, 26, 30, Skin * 0.6f)
            .Mirrored(half => half.Oval(28, 2, 5, 9, Skin * 0.8f))
            .Oval(0, 0, 28, 37, Skin)
            .Oval(17, 4, 10, 28, Grey(0, 0.4f), blur: 5)
            .Fill("M-28 4Q-26 48 0 50Q26 48 28 4Q20 20 10 15Q0 10-10 15Q-20 20-28 4Z", Grey(0.62f), blur: 1.2f)
            .At(
                glance,
                0,
                face =>
                    face.Mirrored(half =>
                            half.Oval(11, -6, 8, 5, Grey(0, 0.55f), blur: 2)
                                .Oval(11, -5, 4, 1.6f, Grey(0.7f))
                                .Line(5, -15, 19, -11, Grey(0.6f), 3)
                        )
                        .Disc(glance / 3 - 11, -5, 2, Shade)
                        .Disc(glance / 3 + 11, -5, 2, Shade)
                        .Fill("M1-6L7 9L-4 11Z", Grey(0, 0.35f), blur: 1)
                        .Oval(0, 23, 7, 1.2f + 3 * mouth, Shade, blur: 0.8f)
            )
            .Fill("M-30-18L-36-38Q0-56 36-38L30-18Z", Coat)
            .Fill("M-31-22Q0-28 31-22Q0-6-31-22Z", Shade)
            .Disc(0, -35, 4, Hex(0xc0a050));

    /// <summary>
    /// The code is read from Clues, the same constant that a lock can use. The hands are drawn
    /// after the card so that the fingers lie over its edges.
    /// </summary>
    private static void Card(Sketch card) =>
        card.Box(-88, -44, 176, 88, Hex(0xe6e0cc))
            .Text("Study door", 0, -28, 24, Tints.Navy, Lettering.Italic)
            .Text(Clues.StudyCode, 0, 12, 62, Shade, Lettering.Bold, 150)
            .Mirrored(half =>
                half.Line(104, 34, 116, 110, Coat, 30).Oval(97, 16, 12, 22, Skin).Line(95, 14, 82, 4, Skin, 10)
            );

    private void Draw(Sketch film, float time)
    {
        // The keeper looks round one second after the door starts to move at length - 6, while it
        // is still opening.
        float alarm = Phase(time, length - 5, 0.8f);
        // A new mouth shape every eighth of a second, which is one per frame at the film's rate.
        // It stays shut for the first 0.8 s and the last 1.6 s.
        float mouth = time > 0.8f && time < length - 1.6f ? Noise.Hash((int)(time * 8), 3) : 0;
        float sway = 2 * MathF.Sin(time * 1.3f);
        Room(film, time, intrusion: Phase(time, length - 6, 4));
        // Keeper and card share the same sway, so the card stays in his hands. It waits at y =
        // 310, where its top edge at 266 is below the picture, and rises to 176.
        film.At(
                146 + sway,
                76,
                keeper =>
                    keeper
                        .Fill("M-92 170L-78 66Q-68 46-20 38L20 38Q68 46 78 66L92 170Z", Coat)
                        .Fill("M-18 40L0 84L18 40Z", Grey(0.55f))
                        .Mirrored(half => half.Stroke("M22 40L36 66L4 116", Shade, 2))
                        .At(0, 0, head => Head(head, mouth, 7 * alarm), degrees: sway + 6 * alarm)
            )
            .At(146 + sway, 310 - 134 * Phase(time, 2.5f, 1.2f), Card, degrees: -3 + MathF.Sin(time * 2.7f))
            .Disc(262, 16, 5, time % 1 < 0.5f ? Tints.Red : Clear)
            .Text("REC", 290, 16, 16, White, Lettering.Bold)
            .Text($"03:12:{20 + (int)time}", 278, 229, 14, White, Lettering.Bold);
    }

    /// <summary>Grain, dark corners, a tracking fault that rolls down the picture, and snow at both ends.</summary>
    private void Wear(uint[] pixels, float time)
    {
        // Seeding from the time gives each frame fresh noise, yet the same moment always looks the
        // same. Frames an eighth of a second apart get seeds 0, 12, 25 and so on.
        int seed = (int)(time * 100);
        float snow = 1 - Phase(time, 0, 0.4f) + Phase(time, length - 0.9f, 0.3f);
        // Rows are shifted by reading pixels to the left, which the loop has already overwritten,
        // so it reads from a copy.
        uint[] clean = [.. pixels];
        for (int y = 0; y < Height; y++)
        {
            // The fault's centre moves down 70 rows a second and wraps at 520, so it spends over
            // half of each cycle below the 240 rows. Its strength falls from 1 at the centre to 0
            // seven rows away.
            float fault = MathF.Max(0, 1 - MathF.Abs(y - time * 70 % 520) / 7);
            int slip = (int)(9 * fault * Noise.Hash(y, seed));
            for (int x = 0; x < Width; x++)
            {
                var seen = Unpack(clean[y * Width + Math.Max(x - slip, 0)]);
                // Squared distance from the middle, with each side counted as 1: 0 at the centre
                // and 0.5 in a corner. Brightness thus goes from 1.08 down to 0.38.
                float corner = (new Vector2(x, y) / new Vector2(Width, Height) - new Vector2(0.5f)).LengthSquared();
                // Whole-number division makes specks 4 pixels wide and 2 high.
                var grain = Grey(Noise.Hash(x / 4 + seed * 131, y / 2 + seed * 17));
                var faded = Mix(seen, Grey(seen.G), 0.45f) * (1.08f - 1.4f * corner);
                var worn = Mix(faded, grain * 0.7f, Mathx.Clamp01(0.07f + 0.35f * fault + snow));
                // Alpha is set back to 1 after the mixing and scaling, since the JPEG step
                // declares the pixels opaque.
                pixels[y * Width + x] = (worn with { A = 1 }).Packed;
            }
        }
    }
}
