namespace Quillnox.Engine;

/// <summary>One playing of a clip, as the world's clock sees it. Voices are pooled.</summary>
internal sealed class Voice
{
    /// <summary>New for each start and each seek, so that the mixer fades from the old place to the new.</summary>
    public long Id;
    public AudioSource Source = null!;
    public AudioClip Clip = null!;

    /// <summary>In seconds of the clip.</summary>
    public double Position;
    public float Gain;
    public bool IsOneShot;

    public bool Loops => Source.Loop && !IsOneShot && Clip.Length > 0;
}
