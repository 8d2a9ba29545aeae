/*
 * Tracks a list of entities and shows an icon over each one that is near enough, on screen and not
 * covered. OnAwake fills the list from the scene, and AddFloatingIcon and RemoveFloatingIcon
 * change it afterwards. OnUpdate walks the list, drops dead targets, clears the icons of inactive
 * ones and passes the rest to Follow, which creates, moves, fades or hides the icon. An Entry
 * looks up its collider and settings once, when it is made.
 */
namespace Quillnox.Runtime;

/// <summary>Keeps icons over the things that ask for one, while they are near and in sight.</summary>
public sealed class FloatingIconModule : ManagerModule
{
    private readonly List<Entry> entries = [];

    public override string Name => "Floating Icon";

    public required Template FloatingIconTemplate { get; init; }

    /// <summary>The layers that can hide a thing.</summary>
    public LayerMask CullLayers { get; set; }

    public float DistanceShow { get; set; } = 4;
    public float DistanceHide { get; set; } = 4;
    public float FadeInTime { get; set; } = 0.2f;
    public float FadeOutTime { get; set; } = 0.05f;

    public void AddFloatingIcon(Entity target)
    {
        if (!entries.Exists(entry => entry.Target == target))
            entries.Add(new(target));
    }

    public void RemoveFloatingIcon(Entity target)
    {
        if (entries.Find(entry => entry.Target == target) is { } entry)
            Remove(entry);
    }

    public override void OnAwake() =>
        entries.AddRange(
            from entity in GameManager.Entity.Scene!.Root.Tree()
            where
                entity.Find<InteractableItem>() is { ShowFloatingIcon: true }
                || entity.Find<FloatingIconObject>() is not null
            select new Entry(entity)
        );

    public override void OnUpdate()
    {
        // Backwards, because Remove shortens the list: with five entries, dropping index 2 shifts
        // 3 and 4 down, and both have been visited already.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (!entry.Target.IsAlive)
                Remove(entry);
            else if (!entry.Target.IsActive)
                entry.DestroyIcon();
            else
                Follow(entry);
        }
    }

    private void Remove(Entry entry)
    {
        entry.DestroyIcon();
        entries.Remove(entry);
    }

    private void Follow(Entry entry)
    {
        // Both flags must be set for an entity's own limits to count; Override alone changes just
        // the sprite.
        var (layers, show, hide) = entry.Settings is { Override: true, OverrideCulling: true } own
            ? (own.CullLayers, own.DistanceShow, own.DistanceHide)
            : (CullLayers, DistanceShow, DistanceHide);
        var point = entry.Point;
        float distance = Vector3.Distance(PlayerPresence.PlayerCamera.Transform.Position, point);

        if (entry.Icon is not { IsAlive: true } icon)
        {
            // A new icon answers to the show distance and an existing one to the hide distance.
            // With show at 4 and hide at 6, at 5 metres none is created, but one already there
            // stays.
            if (distance > show || !IsVisible(entry.Target, point, layers))
                return;
            entry.Icon = FloatingIcon.Show(FloatingIconTemplate, point, FadeInTime);
            if (entry.Settings is { Override: true } custom)
                entry.Icon.SetSprite(custom.CustomIcon, custom.IconSize);
            return;
        }

        icon.MoveOver(point);
        // Out of range the icon fades, but behind cover or off screen it is only switched off, so
        // the same icon can fade in again.
        if (distance > hide)
            icon.FadeOut(FadeOutTime);
        else if (!IsVisible(entry.Target, point, layers))
            icon.Entity.ActiveSelf = false;
        else if (!icon.Entity.ActiveSelf)
        {
            icon.FadeIn(FadeInTime);
            icon.Entity.ActiveSelf = true;
        }
    }

    private bool IsVisible(Entity target, Vector3 point, LayerMask layers)
    {
        var camera = PlayerPresence.PlayerCamera;
        // Z must be positive, because a point behind the camera can also project into the 0 to 1
        // range. The line ends at the target's middle, so hitting the target itself does not count
        // as cover.
        return camera.ToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 }
            && (
                !camera.World.Physics.Linecast(camera.Transform.Position, point, out var hit, layers)
                || hit.Entity == target
            );
    }

    private sealed class Entry(Entity target)
    {
        private readonly Collider? collider = target.Find<Collider>();

        public Entity Target => target;
        public FloatingIconObject? Settings { get; } = target.Find<FloatingIconObject>();
        public FloatingIcon? Icon { get; set; }

        /// <summary>The middle of the thing: its origin usually touches whatever it stands on.</summary>
        public Vector3 Point => collider is { IsRunning: true } ? collider.Bounds.Center : target.Transform.Position;

        public void DestroyIcon()
        {
            if (Icon is { IsAlive: true })
                Icon.Entity.Destroy();
            Icon = null;
        }
    }
}
