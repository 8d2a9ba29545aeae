namespace Quillnox.Engine;

/// <summary>How a source's place relative to the listener shapes its loudness in each ear.</summary>
internal static class Placement
{
    /// <summary>Below 1, so that the far ear still hears a sound from the side.</summary>
    private const float WidestPan = 0.75f;

    private const float BehindGain = 0.8f;
    private const float UnplacedReverb = 0.4f;

    /// <summary>Left, right, and into the reverb.</summary>
    public static Vector3 Gains(AudioSource source, Transform? ears)
    {
        var unplaced = new Vector3(1, 1, source.Bus == AudioBus.Effects ? UnplacedReverb : 0);
        if (source.SpatialBlend <= 0)
            return unplaced;

        var offset = source.Transform.Position;
        if (ears is not null)
            offset = ears.ToLocalDirection(offset - ears.Position);
        float distance = offset.Length();
        if (!float.IsFinite(distance))
            return Vector3.Zero;

        // A sound that passes through the listener's head moves smoothly from one ear to the other.
        var direction = offset / MathF.Max(distance, 0.5f);
        float pan = direction.X * WidestPan;
        float near = MathF.Max(source.MinDistance, 0.01f);
        float rollOff = near / MathF.Max(distance, near);
        float reach = distance >= source.MaxDistance ? 0 : 1 - Mathx.Smooth(2 * distance / source.MaxDistance - 1);
        float direct = rollOff * reach * Mathx.Mix(1, BehindGain, -direction.Z);

        // The room's answer falls off more slowly than the direct sound, which is what makes a sound seem far.
        var placed = new Vector3(
            direct * MathF.Sqrt(1 - pan),
            direct * MathF.Sqrt(1 + pan),
            MathF.Sqrt(rollOff) * reach
        );
        return Vector3.Lerp(unplaced, placed, Mathx.Clamp01(source.SpatialBlend));
    }
}
