namespace Quillnox.Content;

/// <summary>What things are made of, to the ear. An entity's first material decides; failing that, its tag.</summary>
public static class Surfaces
{
    public static SurfaceDefinition Stone { get; } =
        Of(
            "Stone",
            FootstepSounds.StoneSteps,
            FootstepSounds.StoneLandings,
            Materials.Stone,
            Materials.WetStone,
            Materials.Concrete,
            Materials.FloorTile,
            Materials.Brick
        );

    public static SurfaceDefinition Wood { get; } =
        Of(
            "Wood",
            FootstepSounds.WoodSteps,
            FootstepSounds.WoodLandings,
            Materials.FloorPlanks,
            Materials.WeatheredBoards,
            Materials.DarkWood,
            Materials.PaleWood,
            Materials.PaintedWood,
            Materials.Bark
        );

    public static SurfaceDefinition Metal { get; } =
        Of(
            "Metal",
            FootstepSounds.MetalSteps,
            FootstepSounds.MetalLandings,
            Materials.TreadPlate,
            Materials.Grating,
            Materials.Rust,
            Materials.PaintedMetal,
            Materials.Steel,
            Materials.Iron
        );

    public static SurfaceDefinition Cloth { get; } =
        Of("Cloth", FootstepSounds.CarpetSteps, FootstepSounds.CarpetLandings, Materials.Fabric);

    public static SurfaceDefinition Grass { get; } =
        Of("Grass", FootstepSounds.GrassSteps, FootstepSounds.GrassLandings, Materials.Grass);

    public static SurfaceDefinition Mud { get; } =
        Of("Mud", FootstepSounds.MudSteps, FootstepSounds.MudLandings, Materials.Mud);

    public static SurfaceDefinition Gravel { get; } =
        Of("Gravel", FootstepSounds.GravelSteps, FootstepSounds.GravelLandings, Materials.Gravel);

    public static SurfaceDefinitionSet All { get; } =
        new() { Surfaces = [Stone, Wood, Metal, Cloth, Grass, Mud, Gravel] };

    private static SurfaceDefinition Of(
        string tag,
        IReadOnlyList<AudioClip> steps,
        IReadOnlyList<AudioClip> landings,
        params Material[] materials
    ) =>
        new()
        {
            SurfaceTag = tag,
            SurfaceTextures = [.. materials.Select(material => material.Texture).OfType<Texture>()],
            SurfaceFootsteps = steps,
            SurfaceLandSteps = landings,
        };
}
