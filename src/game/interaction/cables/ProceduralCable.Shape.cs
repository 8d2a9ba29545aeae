/*
 * Builds the cable's tube mesh and its chain of capsule colliders from points sampled along the
 * sagging curve. RegenerateCable calls both methods, which work in the cable's own space and need
 * the two ends to exist.
 */
namespace Quillnox.Runtime;

public sealed partial class ProceduralCable
{
    private Mesh GenerateMesh()
    {
        var (steps, ring) = (settings.Steps, settings.RadiusStep);
        var up = Vector3.Cross(Vector3.Down, CableEnd - CableStart);
        List<Vertex> vertices = [];
        List<int> indices = [];
        float length = 0;
        for (int i = 0; i <= steps; i++)
        {
            // The curve ends at its ends, so the first and last rings are their own neighbours.
            var (previous, center, next) = (PointPosition(i - 1), PointPosition(i), PointPosition(i + 1));
            var facing = Quaternion.LookAlong(next - previous, up);
            length += Vector3.Distance(previous, center);
            for (int j = 0; j < ring; j++)
            {
                // Runs from 0 to 1 inclusive: 6 vertices go in steps of 0.2 and make five sides,
                // and the doubled seam vertex lets the texture end at 1.
                float around = j / (ring - 1f);
                var (sin, cos) = float.SinCosPi(2 * around);
                var normal = facing * new Vector3(cos, sin, 0);
                int e = vertices.Count;
                vertices.Add(
                    new(center + normal * settings.Radius, normal, new Vector2(length, around) * settings.uvMultiply)
                );
                // Two triangles per vertex join this ring to the next, which the last ring lacks.
                // With a ring of 6, vertex 1 gives 1, 2, 7 and 1, 7, 6; at the seam some have no
                // area.
                if (i < steps)
                    indices.AddRange(e, e + 1, e + ring, e, e + ring, e + ring - 1);
            }
        }
        return new([.. vertices], [.. indices]);
    }

    private void GenerateCollider()
    {
        // Switched off first, so the old capsules are out of play even if the removal takes effect
        // later.
        colliders?.ActiveSelf = false;
        colliders?.Destroy();
        colliders = settings.GenerateCollider ? Entity.Child("Colliders") : null;
        for (int i = 0; colliders is not null && i < settings.Steps; i++)
        {
            var (from, to) = (PointPosition(i), PointPosition(i + 1));
            var piece = colliders.Child("Collider_" + i, (from + to) / 2);
            piece.Transform.LocalRotation = Quaternion.FromTo(Vector3.Up, to - from);
            piece.Add(
                new CapsuleCollider
                {
                    Radius = settings.ColliderRadius * settings.Radius,
                    Height = Vector3.Distance(from, to),
                }
            );
        }
    }
}
