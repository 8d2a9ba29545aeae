/*
 * Shapes the lift's cage, gates, buttons and guide rails. LiftCage, FoldingGate and LitButton are
 * built at first use and then shared, while ButtonPlate and LiftGuides build a new model at each
 * call because their size depends on the arguments. LiftCage calls on CageSide three times, for
 * the back and, turned by 90 degrees, for both sides; the +Z side stays open for the gate. The
 * cage floor has its top at y 0. One gate model serves the cabin and the landings, and it must
 * start at its origin, since Lift folds it by scaling it along X.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>A cage 2.1 square and 2.5 high, open toward +Z.</summary>
    public static Model LiftCage =>
        field ??= new ModelBuilder("Elevator")
            .Use(TreadPlate)
            .Box(2.2f, 0.3f, 2.24f)
            .At(0, -0.15f, 0.02f)
            .Solid()
            .Use(PaintedMetal, Green)
            .Box(2.2f, 0.08f, 2.2f, 0.02f)
            .At(y: 2.49f)
            .Solid()
            .Block(0.09f, 2.45f, 0.09f, 0.015f)
            .At(1.05f, 0, 1.05f)
            .MirrorX()
            .MirrorZ()
            .Block(0.36f, 2.45f, 0.1f, 0.01f)
            .At(0.83f, 0, 1.06f)
            .Solid()
            .MirrorX()
            .Box(1.3f, 0.26f, 0.1f, 0.01f)
            .At(0, 2.32f, 1.06f)
            .Group(CageSide)
            .At(z: -1.05f)
            .Group(CageSide)
            .Turn(y: 90)
            .At(x: -1.05f)
            .Group(CageSide)
            .Turn(y: -90)
            .At(x: 1.05f)
            .Use(Brass)
            .Torus(0.17f, 0.018f, 16, 4)
            .At(y: 2.44f)
            .Box(1.3f, 0.006f, 0.07f)
            .At(0, 0.003f, 1.07f)
            .Use(Iron)
            .Box(2.4f, 0.18f, 0.14f)
            .At(y: 2.62f)
            .Build();

    /// <summary>A lattice that reaches 1.3 along +X and folds toward its origin.</summary>
    public static Model FoldingGate =>
        field ??= new ModelBuilder("Gate")
            .Use(Iron)
            .Block(0.022f, 2.19f, 0.03f)
            .At(x: 0.011f)
            .Repeat(8, new(0.16f, 0, 0))
            .Group(cross =>
                cross.Beam(new(-0.08f, 0, 0), new(0.08f, 0.4f, 0), 0.012f, 0.012f).MirrorX().Repeat(3, new(0, 0.7f, 0))
            )
            .At(0.091f, 0.2f)
            .Repeat(8, new(0.16f, 0, 0))
            .Use(Brass)
            .Block(0.05f, 2.19f, 0.045f)
            .At(x: 1.275f)
            .Box(0.1f, 0.2f, 0.07f, 0.01f)
            .At(1.23f, 1.1f)
            .Build();

    /// <summary>A brass-rimmed plate for a wall, as wide as asked and as high as its face makes it.</summary>
    public static Model ButtonPlate(Material face, float width)
    {
        // The height follows the proportions of the face, so its lettering is not stretched: a
        // width of 0.16 with a 128 by 192 picture gives 0.24, and 0.32 with 320 by 480 gives 0.48.
        // Multiplying by the float width first keeps the fraction, where whole-number division of
        // 480 by 320 would give 1. The face must have a texture, or this line throws. The rim adds
        // 0.015 on each side. The brass ends at z 0.03 and the face lies at 0.031, which keeps the
        // two from flickering; Lift sets its buttons at that same depth.
        float height = width * face.Texture!.Height / face.Texture.Width;
        return new ModelBuilder(face.Name)
            .Use(Brass)
            .Box(width + 0.03f, height + 0.03f, 0.03f, 0.008f)
            .At(z: 0.015f)
            .Use(face)
            .Quad(width, height)
            .At(z: 0.031f)
            .Build();
    }

    /// <summary>Its lens is in slot 0.</summary>
    public static Model LitButton =>
        field ??= new ModelBuilder("Button")
            .Use(DeviceFaces.Lens)
            .Lathe([(0.024f, 0), (0.024f, 0.016f), (0.016f, 0.022f), (0, 0.023f)], 12)
            .Turn(x: 90)
            .Use(Brass)
            .Torus(0.029f, 0.007f, 12, 4)
            .Turn(x: 90)
            .Build();

    /// <summary>The rails and ties of a shaft 2.6 square.</summary>
    public static Model LiftGuides(float height) =>
        new ModelBuilder("Guides")
            .Use(Rust)
            .Block(0.1f, height, 0.08f)
            .At(x: 1.25f)
            .MirrorX()
            .Use(Rust)
            .Group(tie => tie.Box(0.06f, 0.16f, 2.6f).At(x: 1.27f).MirrorX().Box(2.6f, 0.16f, 0.06f).At(z: -1.27f))
            .At(y: 1)
            .Repeat((int)(height / 1.5f), new(0, 1.5f, 0))
            .Use(Rubber)
            .Cylinder(0.014f, height, 5)
            .At(-0.75f, 0, -1.18f)
            .Repeat(3, new(0.06f, 0, 0))
            .Build();

    /// <summary>Panelled to the waist and latticed above, with a handrail on its +Z side.</summary>
    private static void CageSide(ModelBuilder side) =>
        side.Use(DarkWood)
            .Block(2.05f, 0.95f, 0.02f)
            .Panel(0.66f, 0.85f)
            .At(-0.67f, 0.48f, 0.012f)
            .Repeat(3, new(0.67f, 0, 0))
            .Use(PaintedMetal, Green)
            .Box(2.05f, 0.07f, 0.06f, 0.01f)
            .At(y: 0.97f)
            .Repeat(2, new(0, 1.13f, 0))
            .Use(Iron)
            .Group(cross => cross.Beam(new(-0.125f, 0, 0), new(0.125f, 0.55f, 0), 0.012f, 0.012f).MirrorX())
            .At(-0.875f, 1)
            .Repeat(8, new(0.25f, 0, 0))
            .Repeat(2, new(0, 0.55f, 0))
            .Use(Brass)
            .Torus(0.135f, 0.01f, 12, 3)
            .Turn(x: 90)
            .At(-0.85f, 2.29f)
            .Repeat(7, new(0.283f, 0, 0))
            .Tube([new(-0.85f, 0.97f, 0), new(-0.82f, 1, 0.08f), new(0.82f, 1, 0.08f), new(0.85f, 0.97f, 0)], 0.018f, 6)
            .Collider(new(0, 1.25f, -0.03f), new(2.2f, 2.5f, 0.12f));
}
