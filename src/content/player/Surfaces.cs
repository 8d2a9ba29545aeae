/*
 * Collects, for each kind of surface, the textures and tag that identify it and the sounds and
 * marks it answers with. Of builds the ordinary ones from a list of materials, and Flesh is
 * written out by hand. All gathers them for footsteps and other users, and ByTag extends that set
 * with a fallback. These are static properties whose initialisers run from top to bottom, so a
 * surface must be declared above the sets that contain it.
 */
namespace Quillnox.Content;

/// <summary>What things are made of, to the ear and to a weapon. An entity's first material decides; failing that, its tag.</summary>
public static class Surfaces
{
    public static SurfaceDefinition Stone { get; } =
        Of(
            "Stone",
            Marks.Stone,
            WeaponSounds.StoneHits,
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
            Marks.Wood,
            WeaponSounds.WoodHits,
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
            Marks.Metal,
            WeaponSounds.MetalHits,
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
        Of(
            "Cloth",
            Marks.Cloth,
            WeaponSounds.Rips,
            FootstepSounds.CarpetSteps,
            FootstepSounds.CarpetLandings,
            Materials.Fabric
        );

    public static SurfaceDefinition Grass { get; } =
        Of(
            "Grass",
            Marks.Earth,
            WeaponSounds.EarthHits,
            FootstepSounds.GrassSteps,
            FootstepSounds.GrassLandings,
            Materials.Grass
        );

    public static SurfaceDefinition Mud { get; } =
        Of(
            "Mud",
            Marks.Earth,
            WeaponSounds.EarthHits,
            FootstepSounds.MudSteps,
            FootstepSounds.MudLandings,
            Materials.Mud
        );

    /// <summary>
    /// Sounds like stone when hit but takes the marks of earth, so sounds and marks need not come
    /// from the same family.
    /// </summary>
    public static SurfaceDefinition Gravel { get; } =
        Of(
            "Gravel",
            Marks.Earth,
            WeaponSounds.StoneHits,
            FootstepSounds.GravelSteps,
            FootstepSounds.GravelLandings,
            Materials.Gravel
        );

    /// <summary>
    /// Does without Of, which would give bullets and blades the same clips. It lists no textures,
    /// so the tag is what identifies it, and it has no footsteps.
    /// </summary>
    public static SurfaceDefinition Flesh { get; } =
        new()
        {
            SurfaceTag = "Flesh",
            SurfaceBulletImpact = WeaponSounds.FleshHits,
            SurfaceMeleeImpact = WeaponSounds.FleshCuts,
            SurfaceBulletmarks = [Marks.Blood],
            SurfaceMeleemarks = [Marks.Blood],
        };

    /// <summary>
    /// Reads the eight properties above once, and ByTag then copies this list. Moved above any of
    /// them, it would take in a null for each one not yet set. A new surface has to be added here
    /// as well as declared.
    /// </summary>
    public static SurfaceDefinitionSet All { get; } =
        new() { Surfaces = [Stone, Wood, Metal, Cloth, Grass, Mud, Gravel, Flesh] };

    /// <summary>For a blade that goes by tags alone, which most things lack: it scratches those like stone.</summary>
    public static SurfaceDefinitionSet ByTag { get; } =
        new() { Surfaces = [.. All.Surfaces, new() { SurfaceTag = "", SurfaceMeleemarks = [Marks.Stone.Gash] }] };

    /// <summary>
    /// Materials are reduced to their textures, and OfType drops the nulls, so a material without a
    /// texture adds nothing and must be recognised by its tag. The same hits serve bullets and
    /// blades, while the marks differ: a hole for the one and a gash for the other.
    /// </summary>
    private static SurfaceDefinition Of(
        string tag,
        Marks.Impacts marks,
        IReadOnlyList<AudioClip> hits,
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
            SurfaceBulletImpact = hits,
            SurfaceMeleeImpact = hits,
            SurfaceBulletmarks = [marks.Hole],
            SurfaceMeleemarks = [marks.Gash],
        };
}
