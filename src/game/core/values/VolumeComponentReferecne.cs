namespace Quillnox.Runtime;

/// <summary>One effect of a volume, by its place in the profile.</summary>
public readonly record struct VolumeComponentReferecne(EffectVolume Volume, int ComponentIndex)
{
    public Effect GetVolumeComponent() => Volume.Profile[ComponentIndex];
}
