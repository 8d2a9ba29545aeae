/*
 * Switches the global volume's blur at once or moves its radius over time; both do nothing when
 * blur is disabled or the volume lacks the effect. A new interpolation stops the one before, so
 * two never pull at the radius together.
 */
using Quillnox.Rendering;

namespace Quillnox.Runtime;

public sealed partial class GameManager
{
    private float defaultBlurRadius;
    private Routine? blurRoutine;

    public bool EnableBlur { get; set; } = true;
    public float BlurRadius { get; set; } = 5;

    /// <summary>Seconds.</summary>
    public float BlurDuration { get; set; } = 0.15f;

    private DualKawaseBlur? Blur => EnableBlur ? GetStack<DualKawaseBlur>() : null;

    /// <summary>An effect of the global volume.</summary>
    public T? GetStack<T>()
        where T : Effect => GlobalPPVolume.Find<T>();

    public void SetStack<T>(bool active)
        where T : Effect => GetStack<T>()?.Active = active;

    public void SetBlur(bool active, bool interpolate = false)
    {
        if (interpolate)
            InterpolateBlur(active ? BlurRadius : 0, BlurDuration);
        else if (Blur is { } blur)
            (blur.BlurRadius.Value, blur.Active) = (defaultBlurRadius, active);
    }

    public void InterpolateBlur(float blurRadius, float duration)
    {
        if (Blur is not { } blur)
            return;
        blurRoutine?.Stop();
        // Blurring in starts from 0; blurring out starts from the present radius, or from 0 if the
        // effect is off.
        blurRoutine = StartRoutine(Interpolate(blurRadius > 0 || !blur.Active ? 0 : blur.BlurRadius.Value));

        IEnumerator Interpolate(float start)
        {
            blur.Active = true;
            // From 0 to 4 in 0.5 seconds with frames of 0.125, the radius is 1, 2, 3 and then
            // exactly 4 after the loop. A duration of 0 skips the loop and its division.
            for (float elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
            {
                blur.BlurRadius.Value = Mathx.Mix(start, blurRadius, elapsed / duration);
                yield return null;
            }
            (blur.BlurRadius.Value, blur.Active) = (blurRadius, blurRadius > 0);
        }
    }
}
