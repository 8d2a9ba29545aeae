namespace Quillnox.Engine;

/// <summary>Moves the <see cref="Camera"/> on its entity to the leading virtual camera, blending when the lead changes.</summary>
public sealed class CameraRig : Rostered<CameraRig>
{
    private Camera? camera;
    private CameraView view;

    public BlendDefinition DefaultBlend { get; set; } = BlendDefinition.Cut;
    public BlendTable? CustomBlends { get; set; }

    /// <summary>The virtual camera that is shown, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>Every change of camera has a blend, which stays here for one frame when complete; a cut too.</summary>
    public CameraBlend? ActiveBlend { get; private set; }

    public bool IsBlending => ActiveBlend is not null;

    internal static void FollowAll(World world)
    {
        foreach (var rig in world.Roster<CameraRig>())
            rig.Follow();
    }

    protected override void WhenCreated() => camera = Entity.Get<Camera>();

    private void Follow()
    {
        if (ActiveBlend is { IsComplete: true })
            ActiveBlend = null;
        if (Leader() is { } leader && leader != Live)
            SwitchTo(leader);
        if (Live is null || camera is null)
            return;

        var goal = Live.IsRunning ? Live.View : view;
        view = ActiveBlend?.Advance(Clock.Delta, goal) ?? goal;
        Transform.SetPose(view.Position, view.Rotation);
        camera.FieldOfView = view.FieldOfView;
    }

    private void SwitchTo(VirtualCamera next)
    {
        if (Live is not null)
        {
            var source = IsBlending ? null : Live;
            ActiveBlend?.Finish();
            ActiveBlend = new(CustomBlends?.Find(Live, next) ?? DefaultBlend, view, source);
        }
        Live = next;
    }

    private VirtualCamera? Leader()
    {
        VirtualCamera? leader = null;
        foreach (var candidate in World.Roster<VirtualCamera>())
            if (leader is null || candidate.Priority >= leader.Priority)
                leader = candidate;
        return leader;
    }
}
