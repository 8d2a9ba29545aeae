namespace Quillnox.Runtime;

/// <summary>A loose prop that can be picked up and thrown, and that is heard when it strikes or slides.</summary>
public sealed class DraggableItem : SaveableBehaviour, IOnDragStart, IOnDragEnd
{
    private Body body = null!;
    private AudioSource? audioSource;
    private float impactTime;
    private int lastImpact;

    public event Action? OnDragStarted;
    public event Action? OnDragEnded;

    /// <summary>How near and how far from the eyes it can be held.</summary>
    public MinMax ZoomDistance { get; set; }

    /// <summary>It is let go when it is this far from the eyes.</summary>
    public float MaxHoldDistance { get; set; } = 4;

    public bool EnableImpactSound { get; set; } = true;
    public IReadOnlyList<AudioClip> ImpactSounds { get; set; } = [];

    /// <summary>An impact that would be quieter than the least is silent.</summary>
    public MinMax ImpactVolume { get; set; }

    /// <summary>The speed of an impact of volume 1.</summary>
    public float VolumeModifier { get; set; }

    /// <summary>Seconds between the sounds of impacts.</summary>
    public float NextImpact { get; set; } = 0.1f;

    /// <summary>The sound is the clip of the entity's audio source.</summary>
    public bool EnableSlidingSound { get; set; } = true;

    /// <summary>The speed above which sliding is heard.</summary>
    public float MinSlidingFactor { get; set; } = 5;

    /// <summary>The speed at which the volume would reach <see cref="SlidingVolumeModifier"/>.</summary>
    public float SlidingVelocityRange { get; set; } = 5;

    public float SlidingVolumeModifier { get; set; } = 5;
    public float VolumeFadeOffSpeed { get; set; } = 5;

    /// <summary>It is touching something.</summary>
    public bool Collision { get; private set; }

    public void OnDragStart() => OnDragStarted?.Invoke();

    public void OnDragEnd() => OnDragEnded?.Invoke();

    public override StorableCollection OnSave() => new StorableCollection().WithTransform(Transform);

    public override void OnLoad(JToken data) => data.LoadTransform(Transform);

    protected override void WhenCreated()
    {
        (body, audioSource) = (Entity.Get<Body>(), Entity.Find<AudioSource>());
        if (audioSource is { } source)
            (source.Volume, source.Loop, source.SpatialBlend, source.PlayOnEnable) = (0, true, 1, false);
    }

    protected override void WhenContactBegins(in Contact contact)
    {
        Collision = true;
        float strength = contact.RelativeVelocity.Length() / VolumeModifier;
        if (EnableImpactSound && ImpactSounds.Count > 0 && impactTime <= 0 && strength >= ImpactVolume.RealMin)
        {
            lastImpact = GameTools.RandomUnique(0, ImpactSounds.Count, lastImpact);
            GameTools.PlayOneShot3D(Transform.Position, ImpactSounds[lastImpact], ImpactVolume.Clamp(strength));
            impactTime = NextImpact;
        }
    }

    protected override void EachContactStep(in Contact contact) => Collision = true;

    protected override void WhenContactEnds(in Contact contact) => Collision = false;

    protected override void EachFrame()
    {
        if (impactTime > 0)
            impactTime -= Clock.Delta;
        if (EnableSlidingSound && audioSource is not null)
            SoundSliding(audioSource, body.Velocity.Length());
    }

    private void SoundSliding(AudioSource source, float speed)
    {
        if (Collision && speed > MinSlidingFactor)
        {
            source.Volume = Mathx.Clamp01(Mathx.InverseLerp(0, SlidingVelocityRange, speed) * SlidingVolumeModifier);
            if (!source.IsPlaying)
                source.Play();
        }
        else if (source.IsPlaying)
        {
            source.Volume = Mathx.MoveTowards(source.Volume, 0, VolumeFadeOffSpeed * Clock.Delta);
            if (source.Volume == 0)
                source.Stop();
        }
    }
}
