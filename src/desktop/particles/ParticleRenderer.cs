/*
 * Turns living particles and trail points into flat strips on the processor and draws them over
 * the scene. For each emitter or trail that passes its test, Draw has AddParticles or AddTrail
 * fill the shared vertex and index lists through AddEdge, and Flush then uploads, draws and
 * empties them. The lists must therefore be empty whenever the next one starts. Light is worked
 * out here as well, so each vertex carries its finished shade.
 */
using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>Draws the emitters and trails that a view sees, with one draw each.</summary>
internal sealed class ParticleRenderer(Gpu gpu) : IDisposable
{
    /// <summary>Nothing is drawn narrower than this share of its distance, or it would flicker between pixels.</summary>
    private const float Thinnest = 0.004f;

    private readonly Shader plain = gpu.Shader("particle.vert", "particle.frag");
    private readonly Shader textured = gpu.Shader("particle.vert", "particle.frag", "TEXTURED");
    private readonly GpuMesh mesh = new();
    /// <summary>
    /// Vertices and indices gather one emitter or trail at a time; both keep their storage between
    /// flushes.
    /// </summary>
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public void Draw(SceneView view)
    {
        var world = view.World;
        // Nothing is sorted by distance: emitters come in roster order, and the trails after them.
        foreach (var emitter in world.Roster<ParticleEmitter>())
            if (view.Layers.Contains(emitter.Entity.Layer) && MayShow(emitter, view))
            {
                AddParticles(emitter, view);
                Flush(emitter.Material, view);
            }

        foreach (var trail in world.Roster<Trail>())
            if (view.Layers.Contains(trail.Entity.Layer))
            {
                AddTrail(trail, view);
                Flush(trail.Material, view);
            }
    }

    public void Rehearse()
    {
        // One pass without a texture and one with, so that both shaders are used in the state that
        // real draws have.
        foreach (var texture in new[] { null, new Texture("Puff", 2, 2) })
        {
            Begin(texture);
            gpu.DrawNothing();
        }
    }

    public void Dispose() => mesh.Dispose();

    /// <summary>
    /// Weather is judged only by whether the view has a window to the outdoors, not by its reach.
    /// </summary>
    private static bool MayShow(ParticleEmitter emitter, SceneView view) =>
        emitter.IsWeather ? view.Map.Outdoors.Window.HasValue : view.Sees(emitter.Reach);

    private static Vector3 LightOn(Material material, Vector3 point, SceneView view) =>
        material.Color.Linear * (material.Unlit ? Vector3.One : view.LightAt(point));

    /// <summary>Widens what is too thin to draw, and answers the share of its alpha that makes up for it.</summary>
    private static float Widen(ref float width, float distance)
    {
        // At distance 10 the least width is 0.04, so a width of 0.01 is drawn at 0.04 with a
        // quarter of its alpha. A width and distance of zero answer 0 instead of dividing by zero.
        float wanted = width;
        width = MathF.Max(width, distance * Thinnest);
        return width > 0 ? wanted / width : 0;
    }

    private void AddParticles(ParticleEmitter emitter, SceneView view)
    {
        var particles = emitter.Living();
        if (particles.IsEmpty)
            return;

        // One sample at the centre of the reach lights the whole emitter.
        var light = LightOn(emitter.Material, emitter.Reach.Center, view);
        foreach (ref readonly var particle in particles)
        {
            var (position, velocity, size, angle, color) = emitter.LookOf(particle);
            // The tail points back along the velocity; without streak or motion it is zero, and
            // the particle is a turned square.
            var tail = velocity * -emitter.Streak;
            if (!view.Sees(Bounds.Around(position, new(size + 2 * tail.Length()))))
                continue;

            var sight = position - view.Eye;
            float alpha = color.A * emitter.Material.Color.A * Widen(ref size, sight.Length());
            Vector3 across,
                along;
            if (tail != Vector3.Zero)
            {
                // A streak runs half a size past both ends of its tail. With size 1 and a tail of
                // 3, it reaches from 0.5 ahead of the particle to 3.5 behind it.
                across = Vector3.Cross(sight, tail).Normalized * (size / 2);
                along = (tail + tail.Normalized * size) / 2;
                position += tail / 2;
            }
            else
            {
                var (sin, cos) = MathF.SinCos(angle * Mathx.DegToRad);
                across = (view.Right * cos + view.Up * sin) * (size / 2);
                along = (view.Right * sin - view.Up * cos) * (size / 2);
            }

            var shade = light * color.Linear;
            AddEdge(position - along, across, 0, shade, alpha, joins: false);
            AddEdge(position + along, across, 1, shade, alpha, joins: true);
        }
    }

    private void AddTrail(Trail trail, SceneView view)
    {
        var points = trail.Points;
        if (points.Length < 2)
            return;

        var shade = LightOn(trail.Material, points[^1].Position, view) * trail.Color.Linear;
        for (int i = 0; i < points.Length; i++)
        {
            var (position, time) = points[i];
            // The heading spans both neighbours, which smooths the bends; the first and last
            // points have only one neighbour to go by.
            var heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var sight = position - view.Eye;
            // Falls from 1 to 0 over the trail's seconds: with 2 seconds, a point 0.5 seconds old
            // has 0.75 of its width and alpha.
            float fresh = Mathx.Clamp01(1 - (trail.World.Clock.Time - time) / trail.Seconds);
            float width = trail.Width * fresh;
            float alpha = trail.Color.A * trail.Material.Color.A * fresh * Widen(ref width, sight.Length());
            AddEdge(position, Vector3.Cross(sight, heading).Normalized * (width / 2), 0.5f, shade, alpha, joins: i > 0);
        }
    }

    /// <summary>Adds two corners and, when it joins, the quad between them and the two before.</summary>
    private void AddEdge(Vector3 middle, Vector3 across, float v, Vector3 shade, float alpha, bool joins)
    {
        int first = vertices.Count;
        uint tint = Color.Grey(1, alpha).Packed;
        vertices.Add(new(middle - across, shade, new(0, v), tint));
        vertices.Add(new(middle + across, shade, new(1, v), tint));
        // With four vertices the triangles are 0, 1, 2 and 2, 1, 3. The first edge of a strip must
        // not join, or it would be tied to the strip before.
        if (joins)
            indices.AddRange((ReadOnlySpan<int>)[first - 2, first - 1, first, first, first - 1, first + 1]);
    }

    private Shader Begin(Texture? texture)
    {
        SurfacePass.Begin(translucent: true);
        GlState.Cull(false);
        GlState.Scissor(null);
        return texture is null ? plain.Use() : textured.Use().Set("picture", 0, gpu.Map(texture));
    }

    private void Flush(Material material, SceneView view)
    {
        if (indices.Count == 0)
            return;

        // Begin sets one blend state for every material, so additive and other blending differ
        // only in this number.
        view.Apply(Begin(material.Texture).Set("opacity", material.Blend == BlendMode.Additive ? 0f : 1f));
        mesh.Write(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        gpu.Draw(mesh, 0, indices.Count);
        vertices.Clear();
        indices.Clear();
    }
}
