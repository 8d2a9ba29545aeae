/*
 * Takes a creature from its first health, through damage, to the removal of its corpse. Health
 * begins either from a save or at creation, both through Begin. OnHealthZero turns the body over
 * to physics and starts the corpse timer, which EachFrame then counts down. Once the creature is
 * dead or its corpse removed, further damage is ignored.
 */
namespace Quillnox.Runtime;

/// <summary>A creature's health. When it is gone the creature goes limp, and after a while its corpse is removed.</summary>
public sealed class NPCHealth : BaseHealthEntity, ISaveable
{
    private int lastDamageSound;
    private float corpseTime;
    private bool corpseRemoved;
    /// <summary>
    /// Tells a creature that has been given its health from one that has not. It keeps WhenCreated
    /// from overwriting loaded health, and OnSave from reading Health too early.
    /// </summary>
    private bool hasHealth;

    public event Action<int>? OnTakeDamage;
    public event Action? OnDeath;
    public event Action? OnCorpseRemove;

    /// <summary>The ragdoll's bones.</summary>
    public List<BodySegment> BodySegments { get; } = [];

    /// <summary>Switched off at death.</summary>
    public List<Component> DisableComponents { get; } = [];

    public Transform? Hips { get; set; }
    public Collider? Head { get; set; }

    public uint MaxHealth { get; set; } = 100;
    public uint StartHealth { get; set; } = 100;
    public float HeadshotMultiplier { get; set; } = 2;
    public bool AllowHeadhsot { get; set; } = true;

    /// <summary>Removing the corpse deactivates the creature's entity; otherwise it only raises the event.</summary>
    public bool DisableCorpse { get; set; }

    /// <summary>Seconds after death.</summary>
    public float CorpseRemoveTime { get; set; } = 10;

    public IReadOnlyList<AudioClip> DamageSounds { get; set; } = [];
    public float DamageVolume { get; set; } = 1;
    public SoundClip? DeathSound { get; set; }

    public override void OnApplyDamage(int damage, Transform? sender = null)
    {
        if (IsDead || corpseRemoved)
            return;
        base.OnApplyDamage(damage, sender);
        OnTakeDamage?.Invoke(damage);
        if (DamageSounds.Count == 0)
            return;
        // The last index is passed along so that the same sound need not follow itself; a single
        // sound is simply index 0.
        lastDamageSound = DamageSounds.Count > 1 ? GameTools.RandomUnique(0, DamageSounds.Count, lastDamageSound) : 0;
        GameTools.PlayOneShot3D(Transform.Position, DamageSounds[lastDamageSound], DamageVolume, "ZombieDamageAudio");
    }

    // A creature that has yet to appear has never been created, and must not be saved as dead.
    public StorableCollection OnSave() =>
        new()
        {
            { "position", Transform.Position.ToSaveable() },
            { "rotation", Transform.Euler.ToSaveable() },
            { "health", hasHealth ? Health : (int)StartHealth },
        };

    public void OnLoad(JToken data)
    {
        int health = data.Read<int>("health");
        Transform.Position = data.Read<Vector3>("position");
        Transform.Euler = data.Read<Vector3>("rotation");
        Begin(health);
        IsDead = health <= 0;
        // A creature saved with no health is put away at once, without waiting out the corpse
        // time.
        if (IsDead)
            Entity.ActiveSelf = false;
    }

    protected override void WhenCreated()
    {
        if (!hasHealth)
            Begin((int)StartHealth);
    }

    protected override void EachFrame()
    {
        if (!IsDead || corpseRemoved)
            return;
        // The frame that uses up the time still returns, so removal comes one frame later. With a
        // CorpseRemoveTime of 0 it comes on the first frame after death.
        if (corpseTime > 0)
        {
            corpseTime -= Clock.Delta;
            return;
        }
        if (DisableCorpse)
            Entity.ActiveSelf = false;
        // Raised after the entity is deactivated, if it is. The flag set below keeps removal from
        // happening again on later frames, which matters when the corpse stays active.
        OnCorpseRemove?.Invoke();
        (corpseTime, corpseRemoved) = (0, true);
    }

    protected override void OnHealthZero()
    {
        // From here gravity and collisions move the bones: each must stop being kinematic to fall,
        // and its collider must stop being a trigger to rest on the ground.
        foreach (var (body, collider, _) in BodySegments)
        {
            (body.IsKinematic, body.UseGravity, collider.IsTrigger) = (false, true, false);
            // A corpse in a doorway must not wall the player in.
            if (PlayerPresenceManager.HasReference)
                World.Physics.IgnoreCollision(collider, PlayerManager.Instance.PlayerCollider);
        }
        // Raised before the listed components are switched off, so handlers still find them as
        // they were in life.
        OnDeath?.Invoke();
        corpseTime = CorpseRemoveTime;
        foreach (var component in DisableComponents)
            component.Enabled = false;
        GameTools.PlayOneShot3D(Transform.Position, DeathSound, "ZombieDeathAudio");
    }

    private void Begin(int health)
    {
        InitializeHealth(health, (int)MaxHealth);
        hasHealth = true;
    }

    public readonly record struct BodySegment(Body Rigidbody, Collider Collider, NPCBodyPart BodyPart);
}
