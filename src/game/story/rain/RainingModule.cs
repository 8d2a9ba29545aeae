/*
 * Drives the strength of one raindrop effect, between 0 for dry and 1 for rain. Setting and fading
 * both stop the running fade first, so that two never write the same value.
 */
using Quillnox.Rendering;

namespace Quillnox.Runtime;

/// <summary>Sets and fades the rain on the lens.</summary>
public sealed class RainingModule : ManagerModule
{
    private Raindrop? raindrop;
    private Routine? fade;

    public override string Name => "Raining";

    public override void OnAwake() => raindrop = GameManager.GetStack<Raindrop>();

    public void SetRaining(Raindrop raindrop, bool defaultState)
    {
        StopCoroutine(fade);
        this.raindrop = raindrop;
        raindrop.Raining.Value = defaultState ? 1 : 0;
    }

    public void FadeRaindrop(bool fadeIn, float duration)
    {
        // With no effect to act on, a fade does nothing.
        if (raindrop is null)
            return;
        StopCoroutine(fade);
        fade = RunCoroutine(Fade(raindrop.Raining, fadeIn ? 1 : 0, duration));
    }

    private IEnumerator Fade(FloatParameter strength, float target, float duration)
    {
        float start = strength.Value;
        for (float elapsed = 0; elapsed < duration; )
        {
            elapsed += GameManager.World.Clock.Delta;
            // From 1 to 0 over 2 seconds, the strength is 0.75 after half a second.
            strength.Value = start + (target - start) * Mathx.Clamp01(elapsed / duration);
            yield return null;
        }
        // A duration of zero skips the loop and lands here at once.
        strength.Value = target;
    }
}
