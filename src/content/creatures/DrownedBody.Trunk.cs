/*
 * Builds the chest and hip models of the drowned. Each is first shaped as Clay, which the helpers
 * of this class then dress: Flesh wraps it in skin, Rag samples its surface to lay cloth over it,
 * and Weed trails strands from fixed points. The clay is finished, ribs included, before any of
 * them sees it. Both models are made on first use and kept, so later readers share one instance.
 */
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class DrownedBody
{
    private static Color Shirt => Hex(0x79847e);
    private static Color Trousers => Hex(0x3a4350);

    public static Model Chest => field ??= BuildChest();
    public static Model Hips => field ??= BuildHips();

    private static Model BuildChest()
    {
        var trunk = new Clay()
            .Ridge(new(0, -0.02f, -0.01f), new(0, 0.2f, -0.02f), 0.075f)
            .Lump(new(0, 0.29f, 0), new(0.128f, 0.175f, 0.1f), 0.04f)
            .Ridge(new(0, 0.47f, -0.025f), new(0.175f, 0.425f, -0.005f), 0.036f, 0.034f, 0.04f)
            .Twice()
            .Hollow(new(0, 0.11f, 0.125f), new(0.075f, 0.115f, 0.07f), 0.02f)
            .Ridge(new(0.016f, 0.432f, 0.066f), new(0.165f, 0.452f, 0.022f), 0.011f, blend: 0.012f)
            .Twice()
            .Ridge(new(0, 0.41f, 0.07f), new(0, 0.26f, 0.096f), 0.011f)
            .Lump(new(0.075f, 0.36f, -0.078f), new(0.042f, 0.065f, 0.02f), 0.012f)
            .Twice();
        for (int rib = 0; rib < 6; rib++)
        {
            float y = 0.39f - rib * 0.036f;
            // Narrows the cage like an ellipse centred on y 0.31: 0.9 of full girth at the top rib
            // (y 0.39), 0.84 at the sixth (y 0.21). The root is real only while y is within 0.185
            // of that centre, so at this spacing a ninth rib would give NaN.
            float girth = MathF.Sqrt(1 - MathF.Pow((y - 0.31f) / 0.185f, 2));
            Vector3 Round(float degrees, float drop) =>
                Quaternion.Euler(0, degrees, 0) * Vector3.Forward * new Vector3(0.128f, 0, 0.1f) * girth
                + Vector3.Up * (y - drop);
            var bend = Round(42, 0.022f);
            // The front end starts 8 degrees from straight ahead on the top rib and 25.5 on the
            // sixth, so the gap at the front widens downwards.
            trunk.Ridge(Round(8 + rib * rib * 0.7f, 0), bend, 0.009f, blend: 0.007f).Twice();
            trunk.Ridge(bend, Round(80, 0.012f), 0.009f, blend: 0.007f).Twice();
        }

        return new ModelBuilder("Chest")
            .Flesh(trunk, 30, 44, new(0, 0.44f, 0), new(0, 0.04f, -0.01f), focus: 0.55f)
            .Rag(trunk, Shirt, (0.5f, -0.36f), clingsTo: 0.3f, torn: 0.3f, gap: 95, columns: 28)
            .Weed(new(-0.1f, 0.47f, -0.04f), new(-0.09f, 0.45f, 0.075f), 0.3f)
            .Weed(new(-0.13f, 0.47f, -0.03f), new(-0.12f, 0.44f, 0.07f), 0.18f)
            .Weed(new(0.08f, 0.49f, 0), new(0.07f, 0.43f, -0.11f), 0.34f)
            .Build();
    }

    private static Model BuildHips()
    {
        var pelvis = new Clay()
            .Lump(new(0, -0.01f, -0.005f), new(0.135f, 0.1f, 0.09f))
            .Ridge(new(0, 0.02f, -0.01f), new(0, 0.13f, -0.01f), 0.078f, 0.07f, 0.04f)
            .Lump(new(0.098f, 0.065f, 0.025f), new(0.022f, 0.032f, 0.036f))
            .Twice();
        // The ring sits at y 0.04, just under the cloth's top edge at 0.045, and is flattened to
        // 0.72 in depth to suit the oval pelvis.
        return new ModelBuilder("Hips")
            .Flesh(pelvis, 14, 10, new(0, 0.12f, 0), new(0, -0.02f, 0))
            .Shade(point => point.Y < 0.02f ? Trousers * 0.5f : Grey(0.5f))
            .Rag(pelvis, Trousers, (0.045f, -0.14f), clingsTo: -0.02f, torn: 0.04f)
            .Use(Rags, Hex(0x5a4630))
            .Torus(0.13f, 0.008f, 12, 4)
            .Scale(1, 1.4f, 0.72f)
            .At(0, 0.04f, 0)
            .Tube([new(0.03f, 0.04f, 0.097f), new(0.04f, -0.03f, 0.112f), new(0.03f, -0.16f, 0.11f)], 0.007f, 4)
            .Build();
    }
}
