/*
 * Turns a scare's settings into effects on the player. StartJumpscareEffect applies the wobble,
 * picks at most one of model, image or forced turn, and adds the fear on top. The image and the
 * fear run as routines over many frames and end by themselves. Only the turn can lock the player,
 * and isPlayerLocked holds that until the trigger calls EndJumpscareEffect.
 */
using Quillnox.Rendering;
using static Quillnox.Runtime.JumpscareTrigger;

namespace Quillnox.Runtime;

/// <summary>Plays what a scare does to the player: the image, the forced look, the trembling and the tentacles.</summary>
public sealed class JumpscareManager : Singleton<JumpscareManager>
{
    private const float FurthestTentacles = 0.2f;

    private Routine? swelling;
    private Routine? fearing;
    private bool isPlayerLocked;

    /// <summary>Fills the screen; its entity is inactive between scares.</summary>
    public required Image DirectImage { get; init; }

    public float ImageMaxScale { get; set; } = 2;

    /// <summary>The share of its time for which the image keeps its size.</summary>
    public float ImageScaleTime { get; set; } = 0.5f;

    /// <summary>The share of the fear after which the tentacles draw back.</summary>
    public float FearIntensityDuration { get; set; } = 0.2f;

    /// <summary>The share of the fear after which they slow down.</summary>
    public float FearSpeedDuration { get; set; } = 0.2f;

    public float TentaclesDefaultSpeed { get; set; } = 1;
    public float TentaclesDefaultPosition { get; set; }
    public float TentaclesMoveSpeed { get; set; } = 1;
    public float TentaclesAnimationSpeed { get; set; } = 1;
    public float TentaclesFadeInSpeed { get; set; } = 1;
    public float TentaclesFadeOutSpeed { get; set; } = 1;

    private GameManager Hub => field ??= GameManager.Instance;
    private PlayerPresenceManager Presence => Hub.PlayerPresence;

    public void StartJumpscareEffect(JumpscareTrigger scare)
    {
        if (scare.InfluenceWobble)
            Presence
                .PlayerManager.MotionController.GetDefaultMotion<WobbleMotion>()
                ?.ApplyWobble(scare.WobbleAmplitudeGain, scare.WobbleFrequencyGain, scare.WobbleDuration);

        // A direct scare never turns the view, even with LookAtJumpscare set, and LockPlayer
        // counts only in the last branch.
        if (scare is { JumpscareType: JumpscareTypeEnum.Direct, DirectType: DirectTypeEnum.Model })
            Presence.Component<JumpscareDirect>()?.ShowDirectJumpscare(scare.JumpscareModelID, scare.DirectDuration);
        else if (scare.JumpscareType == JumpscareTypeEnum.Direct)
            Restart(ref swelling, Swell(scare.JumpscareImage, scare.DirectDuration));
        else if (scare.LookAtJumpscare)
            TurnTo(scare);

        if (scare.InfluenceFear && Hub.GetStack<FearTentancles>() is { } tentacles)
            Restart(ref fearing, Fear(tentacles, scare));
    }

    public void EndJumpscareEffect()
    {
        // With no lock held, a turn runs on undisturbed and a freeze set by other code is not
        // lifted.
        if (!isPlayerLocked)
            return;
        isPlayerLocked = false;
        Hub.FreezePlayer(false);
        // A turn that outlasts the scare would lock the look again as it arrives.
        Presence.LookController.ResetCustomLerp();
    }

    private void Restart(ref Routine? running, IEnumerator steps)
    {
        // Two routines would write the same values each frame. The stopped one never reaches its
        // closing steps, so its successor takes over whatever it left on the screen.
        running?.Stop();
        running = StartRoutine(steps);
    }

    private void TurnTo(JumpscareTrigger scare)
    {
        // A lock still held from an earlier scare is passed on with this turn, even when this
        // scare asks for none.
        isPlayerLocked |= scare.LockPlayer;
        Presence.LookController.LerpRotation(scare.LookAtTarget!, scare.LookAtDuration, isPlayerLocked);
        if (scare.LockPlayer)
            Hub.FreezePlayer(true);
    }

    private IEnumerator Swell(Sprite? picture, float duration)
    {
        (DirectImage.Sprite, DirectImage.Entity.ActiveSelf) = (picture, true);
        // Growth fills only the last part: with a duration of 1, a share of 0.5 and a maximum of
        // 2, the scale is 1 until 0.5 seconds are left, and 1.5 at 0.25.
        float growth = duration * (1 - ImageScaleTime);
        for (float left = duration; left > 0; left -= Clock.Delta)
        {
            // The clamp holds the scale at 1 before growth starts. With an ImageScaleTime of 1
            // there is no growth, and the test avoids dividing by zero.
            float grown = growth > 0 ? Mathx.Clamp01(1 - left / growth) : 0;
            DirectImage.Transform.LocalScale = new(1 + (ImageMaxScale - 1) * grown);
            yield return null;
        }
        (DirectImage.Entity.ActiveSelf, DirectImage.Transform.LocalScale) = (false, Vector3.One);
    }

    private IEnumerator Fear(FearTentancles tentacles, JumpscareTrigger scare)
    {
        tentacles.TentaclesPosition.Value = Mathx.Clamp01(scare.TentaclesIntensity) * FurthestTentacles;
        tentacles.TentaclesSpeed.Value = scare.TentaclesSpeed;
        tentacles.VignetteStrength.Value = scare.VignetteStrength;
        // Starts from the present fade, so a fear that replaces another does not drop to nothing
        // first. FearDuration is counted after this.
        yield return Fade(tentacles.EffectFade, 1, TentaclesFadeInSpeed);

        for (float elapsed = 0; elapsed < scare.FearDuration; elapsed += Clock.Delta)
        {
            if (elapsed >= scare.FearDuration * FearSpeedDuration)
                Relax(tentacles.TentaclesSpeed, TentaclesDefaultSpeed, TentaclesAnimationSpeed);
            if (elapsed >= scare.FearDuration * FearIntensityDuration)
                Relax(tentacles.TentaclesPosition, TentaclesDefaultPosition, TentaclesMoveSpeed);
            yield return null;
        }
        yield return Fade(tentacles.EffectFade, 0, TentaclesFadeOutSpeed);
    }

    /// <summary>
    /// Covers a share of the remaining gap, so it slows near the rest value: from 0.2 towards 0, a
    /// frame of 0.02 seconds at speed 1 gives 0.196. The clamp keeps a long frame from
    /// overshooting.
    /// </summary>
    private void Relax(FloatParameter parameter, float rest, float speed) =>
        parameter.Value += (rest - parameter.Value) * Mathx.Clamp01(Clock.Delta * speed);

    private IEnumerator Fade(FloatParameter parameter, float target, float speed)
    {
        // The exact comparison works because MoveTowards stops on the target. The speed must be
        // above zero, or the loop never ends.
        while (parameter.Value != target)
        {
            parameter.Value = Mathx.MoveTowards(parameter.Value, target, Clock.Delta * speed);
            yield return null;
        }
    }
}
