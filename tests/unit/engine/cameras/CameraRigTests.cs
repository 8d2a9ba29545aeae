/*
 * Checks how a CameraRig moves a real camera between virtual ones. The constructor spawns the rig
 * and a player camera at the origin, then steps a frame so that the player is in view before a
 * test adds rivals.
 */
namespace Quillnox.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly CameraRig rig = new() { DefaultBlend = new(BlendStyle.Linear, 1) };
    private readonly VirtualCamera player;

    public CameraRigTests()
    {
        test.Spawn(new Entity("Camera").With(new Camera()).With(rig));
        player = test.Spawn(new VirtualCamera());
        test.Frames();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheViewBlendsToTheNewestCameraAndTurnsBackWithoutAJump()
    {
        Assert.False(rig.IsBlending);
        var puzzle = test.Spawn(new VirtualCamera { FieldOfView = 40 }, at: new(4, 0, 0));
        // This camera is newer but has a lower priority, so it must not take the view.
        test.Spawn(new VirtualCamera { Priority = 0 }, at: new(0, 9, 0));
        test.Seconds(0.5f);
        var blendIn = rig.ActiveBlend!;
        Near.Equal(new Vector3(2, 0, 0), rig.Transform.Position);
        Assert.Equal(50, rig.Entity.Get<Camera>().FieldOfView, 0.01f);

        puzzle.Entity.ActiveSelf = false;
        test.Seconds(0.5f);
        Assert.True(blendIn.IsComplete);
        // The way back starts from x = 2, where the first blend was broken off, and takes a full
        // second, so half a second later x is 1.
        Near.Equal(new Vector3(1, 0, 0), rig.Transform.Position);

        test.Until(() => !rig.IsBlending);
        Near.Equal(Vector3.Zero, rig.Transform.Position);
    }

    [Fact]
    public void ACustomCutIsReportedForOneFrame()
    {
        var monitor = test.Spawn(new VirtualCamera(), at: Vector3.One);
        // The rule that names both cameras must win over the open one listed before it, or the
        // view would ease for five seconds.
        rig.CustomBlends = new(new(player, null, BlendDefinition.Eased(5)), new(player, monitor, BlendDefinition.Cut));
        test.Frames();
        Assert.True(rig.ActiveBlend is { IsComplete: true, Weight: 1 });
        Near.Equal(Vector3.One, rig.Transform.Position);
        test.Frames();
        Assert.False(rig.IsBlending);
    }
}
