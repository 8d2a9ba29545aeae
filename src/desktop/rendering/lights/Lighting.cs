namespace Quillnox.Desktop;

/// <summary>Deals a world's lights out to the cells that they reach, and picks those that matter to each draw.</summary>
internal sealed class Lighting
{
    /// <summary>How much of a lamp's light comes back off the walls, spread over the room's floor in square metres.</summary>
    private const float Bounce = 1.1f;

    /// <summary>How much of a beam comes back to whoever holds it.</summary>
    private const float BeamBounce = 0.004f;

    /// <summary>The spot light that has the shadow. It needs no cell, since walls stop it.</summary>
    public Light? BeamSource { get; private set; }

    public Shine Beam { get; private set; }

    /// <summary>The brightest directional light.</summary>
    public Light? Sun { get; private set; }

    public void Gather(World world, CellMap map, SceneView view, Vector3 outdoorAmbient, bool withShadow)
    {
        foreach (var cell in map.All)
        {
            cell.Lights.Clear();
            cell.Ambient = cell.Zone?.Ambient.Linear ?? outdoorAmbient;
            cell.CornerShade = cell.Zone?.CornerShade ?? 0;
        }

        Sun = null;
        BeamSource = withShadow ? ChooseBeam(world, view) : null;
        foreach (var light in world.Roster<Light>())
            if (light != BeamSource && IsLit(light, view))
                Deal(light, map);

        if (BeamSource is not null)
            Aim(BeamSource, map, view.Eye);
        foreach (var opening in map.Openings)
            Furnish(opening, view.Eye);
    }

    /// <summary>All the light at a point in the air, for things too small to be shaded.</summary>
    public Vector3 LightAt(Cell cell, Vector3 point)
    {
        var sum = cell.Ambient;
        foreach (var shine in cell.Lights)
            sum += Arriving(shine, point);
        return BeamSource is null ? sum : sum + Arriving(Beam, point);
    }

    private static Vector3 Arriving(in Shine shine, Vector3 point) =>
        shine.StrengthOn(new(point, point), 1) > 0 ? shine.Light.LightAt(point) * shine.Light.ConeAt(point) : default;

    private static bool IsLit(Light light, SceneView view) =>
        light is { Intensity: > 0, Range: > 0 } && view.Layers.Contains(light.Entity.Layer);

    private static Light? ChooseBeam(World world, SceneView view)
    {
        var (best, most) = ((Light?)null, 0f);
        foreach (var light in world.Roster<Light>())
        {
            if (light is not { CastsShadow: true, Kind: LightKind.Spot, SpotAngle: < Shine.WidestCone })
                continue;
            var position = light.Transform.Position;
            float weight = light.Intensity / (1 + Vector3.DistanceSquared(position, view.Eye));
            if (weight > most && IsLit(light, view) && view.Sees(Bounds.Around(position, new(2 * light.Range))))
                (best, most) = (light, weight);
        }
        return best;
    }

    private void Aim(Light source, CellMap map, Vector3 eye)
    {
        Beam = Shine.Of(source);
        if ((source.RenderingLayers & 1) == 0)
            return;
        var glow = Beam.Light.Colour.AsVector3() * BeamBounce / (1 + Vector3.DistanceSquared(Beam.Light.Position, eye));
        foreach (var cell in map.All)
            if (cell != map.Outdoors)
                cell.Ambient += glow;
    }

    private void Deal(Light light, CellMap map)
    {
        bool isSun = light.Kind == LightKind.Directional;
        if (isSun && light.Intensity > (Sun?.Intensity ?? 0))
            Sun = light;

        var (shine, home) = (Shine.Of(light), isSun ? map.Outdoors : map.At(light.Transform.Position));
        if (home.Zone is not null || home == map.Outdoors)
            Spread(shine, home);
        else
        {
            // A light that is carried through a doorway is in both rooms.
            home.Openings[0].From.Lights.Add(shine);
            home.Openings[0].To.Lights.Add(shine);
        }
    }

    private static void Spread(in Shine shine, Cell home)
    {
        home.Lights.Add(shine);
        if (home.Zone is not null && (shine.RenderingLayers & 1) != 0)
        {
            var size = home.Bounds.Size;
            float filled = Mathx.Clamp01(0.03f / shine.Light.Place.W);
            home.Ambient += shine.Light.Colour.AsVector3() * (Bounce * filled / (12 + size.X * size.Z));
        }

        var source = shine.Light.Position;
        foreach (var opening in home.Openings)
        {
            var beyond = opening.Beyond(home);
            if (beyond.Window is null)
                continue;
            if (
                opening.DepthOn(home, source) > 0
                && shine.StrengthOn(opening.Bounds, uint.MaxValue) > LightSet.Negligible
            )
                if (opening.Openness is > 0 and var share)
                {
                    var light = shine.Light.Dimmed(share).Through(opening);
                    beyond.Lights.Add(new(light, shine.RenderingLayers, opening.SeenFrom(source, 0.2f), Rank: 0.5f));
                }
        }
    }

    /// <summary>What stands in a wall, a closed door above all, looks like the side from which it is seen.</summary>
    private static void Furnish(Opening opening, Vector3 eye)
    {
        var inside = opening.Inside;
        if (inside.Window is null)
            return;
        var near = opening.DepthOn(opening.From, eye) >= 0 ? opening.From : opening.To;
        var far = opening.Beyond(near);
        inside.Ambient = Vector3.Lerp(near.Ambient, far.Ambient, opening.Openness / 2);
        (inside.Walls, inside.CornerShade) = (opening.From.Walls, opening.From.CornerShade);
        if (near.Zone is not null)
            (inside.Walls, inside.CornerShade) = (near.Walls, near.CornerShade);

        var gate = new Vector4(opening.Bounds.Center, opening.Axis);
        foreach (var shine in near.Lights)
            if (shine.Light.Gate != gate)
                inside.Lights.Add(shine);
        if (opening.Openness > 0)
            foreach (var shine in far.Lights)
                if (shine.Light.Gate != gate && !opening.Bounds.Contains(shine.Light.Position))
                    inside.Lights.Add(shine with { Light = shine.Light.Dimmed(opening.Openness) });
    }
}
