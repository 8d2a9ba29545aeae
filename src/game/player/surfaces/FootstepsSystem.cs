/*
 * Decides when a step or a landing is heard, and with which clip and volume. Controller hits
 * record the collider that was touched, and FindSurface turns it into a surface and keeps that in
 * CurrentSurface. EachFrame counts the time in the air; on the ground it lets EvaluateFootsteps
 * play a landing or ask TakeStep whether a step is due. In the Animation style that path stays
 * quiet and the two public methods start the sounds instead.
 */
namespace Quillnox.Runtime;

/// <summary>Plays the steps and landings of the ground under the player.</summary>
public sealed class FootstepsSystem : PlayerComponent
{
    /// <summary>What sets the pace: a timer, the troughs of the head's bob, or animation events.</summary>
    public enum FootstepStyleEnum
    {
        Timed,
        HeadBob,
        Animation,
    }

    /// <summary>
    /// The last collider hit, or null when its layer is outside FootstepsMask. It can be destroyed
    /// after the hit, which is why FindSurface tests IsAlive.
    /// </summary>
    private Collider? surfaceUnder;
    private bool isWalking;
    private bool isRunning;
    private int lastStep;
    private int lastLandStep;
    private float stepTime;
    private float airTime;
    /// <summary>
    /// Whether the bob was in its trough at the last test, so that TakeStep can spot the moment it
    /// dips.
    /// </summary>
    private bool waveStep;
    private bool wasInAir;

    public required SurfaceDefinitionSet SurfaceDefinitionSet { get; init; }
    public FootstepStyleEnum FootstepStyle { get; set; }
    public SurfaceDefinitionSet.SurfaceDetection SurfaceDetection { get; set; }
    public LayerMask FootstepsMask { get; set; }

    /// <summary>The speed below which there are no steps.</summary>
    public float StepPlayerVelocity { get; set; } = 0.1f;

    public float WalkStepTime { get; set; } = 1;
    public float RunStepTime { get; set; } = 1;

    /// <summary>Seconds in the air from which a landing is heard.</summary>
    public float LandStepTime { get; set; } = 1;

    public float HeadBobStepWave { get; set; } = -0.9f;
    public float WalkingVolume { get; set; } = 1;
    public float RunningVolume { get; set; } = 1;
    public float LandVolume { get; set; } = 1;

    public SurfaceDefinition? CurrentSurface { get; private set; }

    private AudioSource AudioSource => field ??= Entity.Get<AudioSource>();

    /// <summary>For animation events.</summary>
    public void PlayFootstep(bool runningStep)
    {
        if (FindSurface() is not { } surface)
            return;
        (isWalking, isRunning) = (!runningStep, runningStep);
        // The volume is worked out from the two flags, so they have to be set before this call.
        PlayFootstep(surface, isLand: false);
    }

    /// <summary>For animation events.</summary>
    public void PlayLandSteps()
    {
        if (FindSurface() is { } surface)
            PlayFootstep(surface, isLand: true);
    }

    protected override void WhenControllerHits(in ControllerHit hit) =>
        surfaceUnder = FootstepsMask.CompareLayer(hit.Collider.Entity.Layer) ? hit.Collider : null;

    protected override void EachFrame()
    {
        if (!isEnabled)
            return;
        if (stepTime > 0)
            stepTime -= Clock.Delta;

        // Ladders, slides and pushing count as grounded, so no air time builds up in them. On the
        // ground the surface is looked up before the style is tested, which keeps CurrentSurface
        // fresh even when animation events do the playing.
        if (!PlayerStateMachine.StateGrounded)
            (airTime, wasInAir) = (airTime + Clock.Delta, true);
        else if (FindSurface() is { } surface && FootstepStyle != FootstepStyleEnum.Animation)
            EvaluateFootsteps(surface);
    }

    private SurfaceDefinition? FindSurface() =>
        surfaceUnder is { IsAlive: true }
            ? CurrentSurface = SurfaceDefinitionSet.GetSurface(
                surfaceUnder.Entity,
                Transform.Position,
                SurfaceDetection
            )
            : null;

    private void EvaluateFootsteps(SurfaceDefinition surface)
    {
        isWalking = PlayerStateMachine.IsCurrent(PlayerStateMachine.WALK_STATE);
        isRunning = PlayerStateMachine.IsCurrent(PlayerStateMachine.RUN_STATE);
        // Crouching plays neither steps nor landings from here.
        if (PlayerStateMachine.IsCurrent(PlayerStateMachine.CROUCH_STATE))
            return;

        // With LandStepTime at 1, a fall of 1.2 seconds is heard and a hop of 0.4 isn't. Both
        // clear the count, and neither lets an ordinary step play in the same frame.
        if (wasInAir)
        {
            if (airTime >= LandStepTime)
                PlayFootstep(surface, isLand: true);
            (airTime, wasInAir) = (0, false);
        }
        else if (PlayerCollider.Velocity.Length() > StepPlayerVelocity && TakeStep())
            PlayFootstep(surface, isLand: false);
    }

    /// <summary>Whether a step is due; if so, the wait for the next begins.</summary>
    private bool TakeStep()
    {
        if (FootstepStyle == FootstepStyleEnum.HeadBob)
        {
            // Only the dip into the trough counts. At a threshold of -0.9, waves of -0.5, -0.92
            // and -0.97 give one step, at -0.92, and the wave must rise to -0.9 or above before
            // another.
            bool wasInTrough = waveStep;
            waveStep = PlayerManager.MotionController.BobWave < HeadBobStepWave;
            return waveStep && !wasInTrough;
        }

        // A timed step needs the walk or run state and a wait that EachFrame has counted down.
        if (!(isWalking || isRunning) || stepTime > 0)
            return false;
        stepTime = isWalking ? WalkStepTime : RunStepTime;
        return true;
    }

    private void PlayFootstep(SurfaceDefinition surface, bool isLand)
    {
        // In any other state the pace is 0, so a step set off by the head's bob there has no
        // volume.
        float pace =
            isWalking ? WalkingVolume
            : isRunning ? RunningVolume
            : 0;
        if (!isLand && surface.SurfaceFootsteps.Count > 0)
            PlayAnother(surface.SurfaceFootsteps, ref lastStep, surface.FootstepsVolume * pace);
        else if (surface.SurfaceLandSteps.Count > 0)
            PlayAnother(surface.SurfaceLandSteps, ref lastLandStep, surface.LandStepsVolume * LandVolume);
    }

    private void PlayAnother(IReadOnlyList<AudioClip> clips, ref int last, float volume)
    {
        // The index is passed by reference so that steps and landings each remember their own last
        // clip for the next draw. The list must not be empty; PlayFootstep checks that.
        last = GameTools.RandomUnique(0, clips.Count, last);
        AudioSource.PlayOneShot(clips[last], volume);
    }
}
