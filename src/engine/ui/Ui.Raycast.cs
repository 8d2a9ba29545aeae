namespace Quillnox.Engine;

public sealed partial class Ui
{
    private readonly List<Entity> hits = [];

    /// <summary>The topmost entity of a screen canvas that stops the pointer at a pixel.</summary>
    public Entity? Raycast(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Fills <paramref name="found"/> with everything at a pixel, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Entity> found)
    {
        found.Clear();
        foreach (var canvas in screenCanvases)
            CollectHits(canvas.Entity, screenPoint, found);
        found.Reverse();
    }

    private static void CollectHits(Entity entity, Vector2 point, List<Entity> found)
    {
        if (CanvasGroup.On(entity) is { IsClear: true } or { BlocksRaycasts: false })
            return;
        if (entity.Find<UiClip>() is { IsRunning: true } clip && !clip.Rect.Contains(point))
            return;
        if (StopsPointer(entity) && entity.Transform.UiRect!.Contains(point))
            found.Add(entity);
        foreach (var child in entity.Transform.Children)
            if (IsBranch(child.Entity))
                CollectHits(child.Entity, point, found);
    }

    /// <summary>Whether a child belongs to its parent's picture; a nested canvas is a picture of its own.</summary>
    internal static bool IsBranch(Entity child) => child.IsActive && child.Find<Canvas>() is null;

    private static bool StopsPointer(Entity entity)
    {
        foreach (var component in entity.All<UiComponent>())
            if (component.IsRunning && component is Graphic { IsPointerTarget: true } or Selectable or ScrollView)
                return true;
        return false;
    }
}
