/*
 * Blends effect volumes through an EffectStack and checks which values reach the effect and
 * whether it counts as active.
 */
using Quillnox.Rendering;

namespace Quillnox.Tests;

public sealed class EffectStackTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly EffectStack stack = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void VolumesBlendByPriorityAndWeightButFixedParametersDoNot()
    {
        var heavy = new Raindrop
        {
            Raining = { Override = 7 },
            Distortion = { Override = 2 },
            DropletsSpeed = { Value = 0 },
        };
        test.Spawn(
            new EffectVolume
            {
                Priority = 1,
                Weight = 0.25f,
                Profile = [heavy],
            }
        );
        test.Spawn(new EffectVolume { Profile = [new Raindrop { Raining = { Override = 0 } }] });

        var rain = stack.Blend(test.World).Get<Raindrop>();
        // Volumes apply in rising priority, whatever the spawn order. Raining goes a quarter of
        // the way from 0 to 1, as the 7 is held to 1. Distortion does not blend and takes 2 whole.
        // DropletsSpeed was set without an override, so it keeps 1.
        Assert.Equal((0.25f, 2, 1), (rain.Raining.Value, rain.Distortion.Value, rain.DropletsSpeed.Value));

        heavy.Active = false;
        stack.Blend(test.World);
        // Blend refills the same Raindrop, so values from a volume that dropped out return to
        // their defaults.
        Assert.Equal((false, 0.5f), (rain.IsActive, rain.Distortion.Value));
    }

    [Fact]
    public void AnEffectShowsOnlyWhenItsLeadingParameterIsOverridden()
    {
        Assert.False(stack.Blend(test.World).Get<Raindrop>().IsActive);
        Assert.False(new EyeBlink { Blink = { Value = 1 } }.IsActive);
        Assert.True(new EyeBlink { Blink = { Override = 1 } }.IsActive);
    }
}
