/*
 * Swaps the crate for its pieces, and perhaps an item, when its health runs out. The base class
 * then calls OnBreak, which switches the crate off, spawns the pieces in Shatter, drops the fixed
 * or rolled item, plays the sound and raises the event. The crate is deactivated rather than
 * destroyed, and loading a broken one puts it in the same state without bursting it again.
 */
namespace Quillnox.Runtime;

/// <summary>A crate that bursts into pieces and leaves an item behind.</summary>
public sealed class BreakableCrate : BaseBreakableEntity
{
    /// <summary>
    /// Raised last in OnBreak, with Health already stored but isBroken still false.
    /// </summary>
    public event Action? OnCrateBreak;

    /// <summary>What may be inside, with <see cref="SpawnRandomItem"/>. The chances need not add up to a hundred.</summary>
    public List<CrateItem> CrateItems { get; init; } = [];

    /// <summary>
    /// Ignored while SpawnRandomItem is set; null leaves nothing behind.
    /// </summary>
    public ObjectReference? ItemInside { get; set; }

    /// <summary>The crate in pieces, each with a body.</summary>
    public required Template BrokenCrateTemplate { get; init; }

    /// <summary>Where the item appears, and what the pieces fly away from.</summary>
    public required Transform CrateCenter { get; init; }

    public bool SpawnRandomItem { get; set; }
    public bool ShowFloatingIcon { get; set; }
    public bool EnableItemsGravity { get; set; }

    /// <summary>Seconds that each piece stays.</summary>
    public MinMax PiecesKeepTime { get; set; }

    public Vector3 BrokenRotation { get; set; }
    public Vector3 SpawnedRotation { get; set; }
    public bool ExplosionEffect { get; set; }
    public float UpwardsModifer { get; set; } = 1.5f;
    public float ExplosionPower { get; set; } = 200;
    public float ExplosionRadius { get; set; } = 0.5f;
    public SoundClip? BreakSound { get; set; }

    public override StorableCollection OnSave() => new() { { "EntityHealth", Health }, { "isBroken", isBroken } };

    /// <summary>
    /// Writes the stored values past the EntityHealth setter, so OnBreak does not run and drop a
    /// second item.
    /// </summary>
    public override void OnLoad(JToken data)
    {
        (Health, isBroken) = (data.Read<int>("EntityHealth"), data.Read<bool>("isBroken"));
        Entity.ActiveSelf = !isBroken;
    }

    protected override void WhenCreated() => InitializeHealth(100);

    protected override void OnBreak()
    {
        Entity.ActiveSelf = false;
        Shatter();
        if ((SpawnRandomItem ? RollItem() : ItemInside) is { } item)
            Drop(item);
        GameTools.PlayOneShot3D(Transform.Position, BreakSound, "CrateBreakSound");
        OnCrateBreak?.Invoke();
    }

    private void Shatter()
    {
        var wreck = BrokenCrateTemplate.Spawn(Transform.Position, Quaternion.Euler(Transform.Euler + BrokenRotation));
        // Beside the crate, not under it, since the crate has just been switched off and would
        // hide the pieces.
        wreck.Transform.SetParent(Transform.Parent);
        float longest = 0;
        foreach (var piece in wreck.AllBelow<Body>())
        {
            float stay = PiecesKeepTime.Random();
            longest = MathF.Max(longest, stay);
            piece.Entity.Destroy(stay);
            if (ExplosionEffect)
                piece.AddExplosionForce(ExplosionPower, CrateCenter.Position, ExplosionRadius, UpwardsModifer);
        }
        // The root waits for the piece with the longest stay; going sooner, it would take the
        // others along.
        wreck.Destroy(longest);
    }

    private ObjectReference? RollItem()
    {
        // Each entry owns a stretch as wide as its chance. With chances of 30 and 10, a roll of 35
        // becomes 5 at the first entry and -5 at the second, which is chosen; a roll of 29 falls
        // to the first.
        int roll = World.Random.Range(0, CrateItems.Sum(entry => entry.Probability.Value));
        foreach (var (item, probability) in CrateItems)
            if ((roll -= probability.Value) < 0)
                return item;
        return null;
    }

    private void Drop(ObjectReference item)
    {
        var dropped = SaveGameManager.InstantiateSaveable(item, CrateCenter.Position, SpawnedRotation);
        if (ShowFloatingIcon)
            GameManager.Module<FloatingIconModule>()?.AddFloatingIcon(dropped);
        if (EnableItemsGravity && dropped.FindBelow<Body>() is { } body)
            (body.IsKinematic, body.UseGravity) = (false, true);
    }

    public readonly record struct CrateItem(ObjectReference Item, Percentage Probability);
}
