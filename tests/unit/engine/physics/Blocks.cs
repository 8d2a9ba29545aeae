/*
 * Spawns the boxes that physics tests are built from: Block makes a collider without a body, Floor
 * a wide one with its top at 0, and Prop adds a Body to a Block so that physics moves it.
 */
namespace Quillnox.Tests;

/// <summary>Boxes to build physics tests from.</summary>
internal static class Blocks
{
    extension(TestWorld test)
    {
        public BoxCollider Block(Vector3 at, Vector3 size, Vector3 euler = default) =>
            test.Spawn(new Entity("Block").At(at, euler).With(new BoxCollider { Size = size })).Get<BoxCollider>();

        /// <summary>Its top is at height 0.</summary>
        public BoxCollider Floor() => test.Block(new(0, -0.5f, 0), new(60, 1, 60));

        public Body Prop(Vector3 at, Vector3? size = null, Vector3 euler = default) =>
            test.Block(at, size ?? new(0.2f), euler).Entity.Add(new Body());
    }
}
