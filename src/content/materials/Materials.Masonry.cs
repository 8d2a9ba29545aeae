/*
 * Makes the materials of walls, floors and roofs. Most of them start from Block.At, which tells in
 * which brick, tile or stone a point lies, how far it is from the edge, and random numbers that
 * hold for that whole block. The joints are laid over the face by that distance, and grime,
 * streaks or stains come last, so that they run over face and joint alike. Tiled serves both kinds
 * of tile, and Masonry both kinds of stone.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Materials
{
    public static Material Plaster { get; } =
        Surface.Material(
            "Plaster",
            2.6f,
            (u, v) =>
            {
                float trowel = Fbm(u, v, 10, 10, 0, 5);
                // Cracks follow the cell borders, which the trowel noise bends out of their
                // straight lines. The second ramp keeps them to patches where its noise is above
                // 0.55, so they do not net the whole wall.
                float crack =
                    Ramp(0.016f, 0, Cells(u + trowel * 0.07f, v + trowel * 0.05f, 3, 3).ToEdge)
                    * Ramp(0.55f, 0.75f, Value(u, v, 4, 4, 9));
                return new Texel(Hex(0xe6e1d4) * (0.88f + 0.14f * trowel), trowel * 0.005f, 0.08f)
                    .Under(new(Hex(0x5d564a)), crack * 0.6f)
                    .Grimy(u, v, 0.32f)
                    .Streaked(u, v, 0.18f);
            },
            512
        );

    public static Material Brick { get; } =
        Surface.Material(
            "Brick",
            1.8f,
            (u, v) =>
            {
                // Three times as many rows as columns make each brick three times as wide as it is
                // high.
                var brick = Block.At(u, v, 8, 24, 0.5f);
                float rough = Fbm(u, v, 48, 48, 0, 3);
                // A different argument to Random gives the brick another number, so its hue does
                // not decide its darkness. About one brick in seven is darkened to 0.65.
                var clay = Mix(Hex(0x6e3a2b), Hex(0x9a5f43), brick.Random()) * (brick.Random(1) < 0.14f ? 0.65f : 1);
                // Mortar is full within 0.002 of the edge and gone at 0.0045. The roughness moves
                // that border by up to 0.0025 either way, so the bricks look chipped. The mortar's
                // negative height sets it back behind their faces.
                return new Texel(clay * (0.7f + 0.55f * rough), rough * 0.004f + brick.Random(2) * 0.003f, 0.2f)
                    .Under(
                        new(Hex(0x7e776a) * (0.6f + 0.6f * rough), -0.003f, 0.03f),
                        Ramp(0.0045f, 0.002f, brick.ToEdge + (rough - 0.5f) * 0.005f)
                    )
                    .Grimy(u, v, 0.7f);
            },
            512
        );

    public static Material Stone { get; } = Masonry("Stone", Hex(0x8d887b), 0.15f);
    /// <summary>
    /// Has the same blocks as the dry stone, since only colour and gloss differ.
    /// </summary>
    public static Material WetStone { get; } = Masonry("Wet stone", Hex(0x5f6664), 0.85f);

    public static Material Concrete { get; } =
        Surface.Material(
            "Concrete",
            2.5f,
            (u, v) =>
            {
                float rough = Fbm(u, v, 12, 12, 2, 5);
                // Only the highest peaks of a fine noise become pits.
                float pit = Ramp(0.9f, 0.98f, Value(u, v, 170, 170));
                // Damp both darkens the concrete and raises its gloss, from 0.1 to as much as 0.6.
                float damp = Ramp(0.52f, 0.7f, Fbm(u, v, 3, 3, 15, 5));
                var colour = Hex(0x8f8e87) * (0.78f + 0.36f * rough - 0.22f * pit - 0.18f * damp);
                return new Texel(colour, rough * 0.005f - pit * 0.002f, 0.1f + 0.5f * damp).Grimy(u, v, 0.35f);
            },
            512
        );

    public static Material Slate { get; } =
        Surface.Material(
            "Slate",
            1.6f,
            (u, v) =>
            {
                var slate = Block.At(u, v, 6, 8, 0.5f);
                float rough = Fbm(u, v, 12, 24);
                // The last factor darkens each slate to 0.55 at V = 0 and fades out by 0.35, like
                // the shadow of an overlap. The height grows with V, so each slate slopes and the
                // next one starts with a step.
                var colour =
                    Mix(Hex(0x414852), Hex(0x5e646c), slate.Random())
                    * (0.75f + 0.5f * rough)
                    * (0.55f + 0.45f * Ramp(0, 0.35f, slate.V));
                return new Texel(colour, slate.V * 0.012f + rough * 0.003f, 0.65f)
                    .Under(new(Hex(0x14161a)), Ramp(0.005f, 0.001f, slate.ToEdge))
                    .Stained(Hex(0xb0c880), Ramp(0.55f, 0.75f, Fbm(u, v, 4, 4, 7)));
            }
        );

    public static Material WallTile { get; } =
        Surface.Material(
            "Wall tile",
            1.2f,
            (u, v) =>
            {
                var tile = Block.At(u, v, 6, 12, 0.5f);
                return Tiled(tile, Hex(0xe4e5da), 0.9f).Grimy(u, v, 0.45f).Streaked(u, v, 0.35f);
            },
            512
        );

    public static Material FloorTile { get; } =
        Surface.Material(
            "Floor tile",
            1.8f,
            (u, v) =>
            {
                var tile = Block.At(u, v, 8, 8);
                // Neighbours differ by one in column or row, so the parity of the sum gives a
                // chequered floor.
                var colour = (tile.Column + tile.Row) % 2 == 0 ? Hex(0xb8ad94) : Hex(0x3c3a38);
                return Tiled(tile, colour * (0.85f + 0.3f * Fbm(u, v, 24, 24, 0, 3)), 0.6f).Grimy(u, v, 0.6f);
            },
            512
        );

    private static Texel Tiled(Block tile, Color glaze, float gloss)
    {
        // Gives each tile a slight random slope, so that reflections break from tile to tile. The
        // slopes lie between -0.5 and 0.5 along each side, which makes at most 0.002 of height at
        // a corner.
        float tilt = (tile.Random(1) - 0.5f) * tile.U + (tile.Random(2) - 0.5f) * tile.V;
        return new Texel(
            glaze * (0.88f + 0.12f * tile.Random()),
            (tilt + Ramp(0, 0.008f, tile.ToEdge)) * 0.002f,
            gloss
        ).Under(new(Hex(0x4e493e), -0.001f, 0), Ramp(0.003f, 0.001f, tile.ToEdge));
    }

    private static Material Masonry(string name, Color stone, float gloss) =>
        Surface.Material(
            name,
            2.4f,
            (u, v) =>
            {
                float rough = Fbm(u, v, 14, 14, 4, 5);
                // Noise less a half shifts the blocks both ways, here by up to 0.045, so that the
                // joints waver.
                float uneven = (Value(u, v, 4, 8, 2) - 0.5f) * 0.09f;
                var block = Block.At(u + uneven, v + (Value(u, v, 5, 6) - 0.5f) * 0.025f, 5, 10, 0.37f);
                // Is 0 in the joint and 1 on the block. It scales colour, height and gloss
                // together, so joints are dark, deep and matt even in wet stone.
                float face = Ramp(0.001f, 0.012f, block.ToEdge + (rough - 0.5f) * 0.014f);
                var colour =
                    stone
                    * Mix(White, Hex(0xf0dcc0), block.Random(1))
                    * (0.5f + 0.35f * block.Random() + 0.55f * rough);
                return new Texel(colour * (0.35f + 0.65f * face), face * 0.014f + rough * 0.022f, gloss * face).Stained(
                    Hex(0x86a06a),
                    0.8f * Ramp(0.5f, 0.8f, Fbm(u, v, 6, 2, 11, 3))
                );
            },
            512
        );
}
