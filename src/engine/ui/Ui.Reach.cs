namespace Quillnox.Engine;

// Which controls the focus can go to, and which of them lies in a direction.
public sealed partial class Ui
{
    /// <summary>How much more a step aside counts than a step ahead.</summary>
    private const float SidewaysCost = 4;

    /// <summary>What leaving a scrolled list costs, so that its hidden rows come before what lies beyond it.</summary>
    private const float ListExitCost = 1e5f;

    private void CollectReachable(Entity entity, bool locked)
    {
        var group = CanvasGroup.On(entity);
        if (group is { IsClear: true } or { BlocksRaycasts: false })
            return;
        locked |= group is { Interactable: false };

        if (entity.Find<Image>() is { IsRunning: true, IsPointerTarget: true } image)
            DropCoveredBy(image);
        if (!locked && entity.Find<Selectable>() is { IsRunning: true, Interactable: true, Focusable: true } control)
            reachable.Add(control);
        foreach (var child in entity.Transform.Children)
            if (IsBranch(child.Entity))
                CollectReachable(child.Entity, locked);
    }

    /// <summary>A pop-up's backdrop keeps the keys from what is behind it, as it does the pointer.</summary>
    private void DropCoveredBy(Image image)
    {
        var cover = VisiblePart(image);
        for (int i = reachable.Count - 1; i >= 0 && !cover.IsEmpty; i--)
        {
            var control = reachable[i];
            var place = (control.Entity.FindAbove<UiClip>()?.Rect ?? control.Rect).ScreenBounds;
            if (cover.Encloses(place) && !image.Transform.IsWithin(control.Transform))
                reachable.RemoveAt(i);
        }
    }

    private Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        var list = from.Entity.FindAbove<ScrollView>();
        var (nearest, least) = ((Selectable?)null, float.PositiveInfinity);
        foreach (var control in reachable)
        {
            bool sameList = control.Entity.FindAbove<ScrollView>() == list;
            if (control == from || (!sameList && VisiblePart(control).IsEmpty))
                continue;
            float cost = StepCost(from.Rect.ScreenBounds, control.Rect.ScreenBounds, direction);
            if (list is not null && !sameList)
                cost += ListExitCost;
            if (cost < least)
                (nearest, least) = (control, cost);
        }
        return nearest;
    }

    /// <summary>Infinite for what does not lie wholly ahead, give or take half of the smaller one.</summary>
    private static float StepCost(Rect from, Rect to, Vector2 direction)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var offset = to.Center - from.Center;
        var reach = (from.Size + to.Size) / 2;
        float ahead = Vector2.Dot(offset, direction) - reach[along];
        if (ahead < -MathF.Min(from.Size[along], to.Size[along]) / 2)
            return float.PositiveInfinity;
        float aside = MathF.Abs(offset[across]);
        return ahead + SidewaysCost * MathF.Max(0, aside - reach[across]) + aside / 100;
    }

    private static Rect VisiblePart(UiComponent widget) =>
        widget.Entity.FindAbove<UiClip>() is { } clip
            ? widget.Rect.ScreenBounds.Intersection(clip.Rect.ScreenBounds)
            : widget.Rect.ScreenBounds;
}
