using static Quillnox.Content.Landscape;

namespace Quillnox.Content;

/// <summary>Everything around the keeper's house: the lane, the yard and its outbuildings, and the water.</summary>
/// <remarks>
/// <code>
///   weir ~~~~~~ reservoir ~~~~~~~~          N (+Z)
///   |s|-------[Pump house]-------+
///   |p:  lower yard    \         |
///   |i|^^^ mud bank ^^^ \ slope  |
///   |l|      [House]----+-[Shed] |
///   |l|         |______/         |
///   +-+-------+gate+-------------+
///             |lane|
/// </code>
/// </remarks>
public sealed partial class Grounds
{
    /// <summary>Builds the grounds below a scene's root, around a house that stands at its origin.</summary>
    public Grounds(Entity scene)
    {
        Entity = scene.Child("Grounds");
        Entity.Adopt(Landscape.Build());
        BuildLane();
        BuildYard();
        BuildShed();
        BuildPumpHouse();
        BuildWaters();
        Plant();
        BuildWeather();
        Leaves = new(this);
    }

    /// <summary>The parent of what stands outdoors; its space is the world's.</summary>
    public Entity Entity { get; }

    public GroundsDoors Leaves { get; }

    /// <summary>Stands a thing on the ground.</summary>
    public Entity Place(Placeable thing, float x, float z, float yaw = 0) => Entity.Put(thing, At(x, z), yaw);

    private void Place(Model model, float x, float z, float yaw, float scale) =>
        Place(model, x, z, yaw).Transform.LocalScale = new(scale);
}
