/*
 * Finds the player's parts below its entity, caches them and hands them out to other code. It also
 * writes and restores the health, the items' records and the selected item, so the keys in
 * OnCustomSave and OnCustomLoad must agree. In the look-forward style it holds the root unturned
 * each frame for as long as the player lives.
 */
namespace Quillnox.Runtime;

/// <summary>The player's root: hands out the player's parts and keeps the player's record.</summary>
public sealed class PlayerManager : Component, ISaveableCustom
{
    /// <summary>The parent of the view, which the postures raise and lower.</summary>
    public required Transform CameraHolder { get; init; }

    public required Camera MainCamera { get; init; }
    public required VirtualCamera MainVirtualCamera { get; init; }

    /// <summary>A saved game remembers what was in the hand.</summary>
    public bool LoadSelectedItem { get; set; }

    /// <summary>
    /// Goes through the presence manager, so it needs that singleton to be there already.
    /// </summary>
    public static PlayerManager Instance => PlayerPresenceManager.Instance.PlayerManager;

    /// <summary>
    /// Each read stores what Part returns, so a part that has been destroyed is looked up again.
    /// </summary>
    public CharacterController PlayerCollider => field = Part(field);
    public PlayerStateMachine PlayerStateMachine => field = Part(field);
    public PlayerHealth PlayerHealth => field = Part(field);
    public LookController LookController => field = Part(field);
    public InteractController InteractController => field = Part(field);
    public ReticleController ReticleController => field = Part(field);
    public ExamineController ExamineController => field = Part(field);
    public PlayerItemsManager PlayerItems => field = Part(field);
    public MotionController MotionController => field = Part(field);

    private bool RootStaysUnturned => LookController.PlayerForward == LookController.ForwardStyle.LookForward;

    /// <summary>Rides along with something that moves.</summary>
    public void ParentToObject(Transform parent)
    {
        LookController.ParentToObject(parent);
        Transform.SetParent(parent);
    }

    public void UnparentFromObject()
    {
        LookController.UnparentFromObject();
        Transform.SetParent(null);
    }

    public StorableCollection OnCustomSave()
    {
        var record = new StorableCollection { { "health", PlayerHealth.EntityHealth } };
        if (LoadSelectedItem)
            record.Add("selectedItem", PlayerItems.KeptItemIndex);
        var items = new StorableCollection();
        // Records are keyed by the item's place in the list, so a change of order between saving
        // and loading would give them to other items.
        foreach (var (index, item) in PlayerItems.PlayerItems.Index())
            items.Add("playerItem_" + index, item.OnCustomSave());
        record.Add("playerItems", items);
        return record;
    }

    public void OnCustomLoad(JToken data)
    {
        PlayerHealth.StartHealth = data.Read<uint>("health");
        PlayerHealth.InitHealth();
        // An item without a record is passed over and keeps its present state.
        foreach (var (index, item) in PlayerItems.PlayerItems.Index())
            if (data["playerItems"]?["playerItem_" + index] is { } record)
                SaveGameManager.ApplyRecord(item, () => item.OnCustomLoad(record));
        // A missing key reads as -1, and so does nothing, just like a saved -1. This follows the
        // loop, so the items' records are handed over before one is activated.
        if (LoadSelectedItem && data.Read("selectedItem", -1) is not -1 and var selected)
            PlayerItems.ActivateItem(selected);
    }

    protected override void WhenStarted()
    {
        // The look takes over the root's yaw here, because EachFrame may set the root's rotation
        // to identity and the starting direction would be lost.
        if (!SaveGameManager.GameWillLoad)
            LookController.LookRotation.X = Transform.Euler.Y;
        if (Entity.Find<BoxCollider>() is { } box)
            World.Physics.IgnoreCollision(PlayerCollider, box);
    }

    protected override void EachFrame()
    {
        // A dead body may be left to physics.
        if (RootStaysUnturned && !PlayerHealth.IsDead)
            Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Inactive children are searched too, so a part can be found while switched off. A part that
    /// is not found is searched for again at the next read.
    /// </summary>
    private T Part<T>(T? cached)
        where T : Component => cached is { IsAlive: true } ? cached : Entity.FindBelow<T>(includeInactive: true)!;
}
