/*
 * Pins down the rotation convention and the arithmetic between parent and child transforms. Angles
 * go in as degrees through Quaternion.Euler and come back through ToEuler, and the hierarchy is
 * built with Entity and taken apart with SetParent.
 */
namespace Quillnox.Tests;

public class TransformTests
{
    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(new(45, 90, 0), Quaternion.LookAlong(new(1, -1, 0)).ToEuler());
    }

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -170, -30, 350, 190, 330)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void AnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), Quaternion.Euler(x, y, z).ToEuler(), 0.01f);

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPoseWhenItLeaves()
    {
        var parent = new Entity("Parent").At(new(1, 0, 0));
        var child = parent.Child("Child", new(0, 0, 2)).Transform;
        Near.Equal(new(1, 0, 2), child.Position);

        parent.Transform.Euler = new(0, 90, 0);
        parent.Transform.LocalScale = new(2);
        // The local offset of 2 is doubled to 4, the yaw swings it from forward to right, and the
        // parent's own 1 is added, which gives 5.
        Near.Equal(new(5, 0, 0), child.Position);

        child.SetParent(null);
        Near.Equal(new(5, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(2), child.LocalScale);
    }
}
