namespace Quillnox.Engine;

/// <summary>A world's interface: its canvases, the pointer over them and the focus.</summary>
public sealed partial class Ui(World world)
{
    /// <summary>From the lowest to the topmost.</summary>
    private readonly List<Canvas> screenCanvases = [];
    private readonly List<Canvas> worldCanvases = [];

    /// <summary>The pictures that the sprite tag of rich text counts through.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>Changes whenever something may have come into or gone out of the player's reach.</summary>
    internal int ReachVersion { get; set; }

    internal void Add(Canvas canvas)
    {
        var canvases = canvas.InWorld ? worldCanvases : screenCanvases;
        int place = canvases.Count;
        while (place > 0 && canvases[place - 1].SortOrder > canvas.SortOrder)
            place--;
        canvases.Insert(place, canvas);
    }

    internal void Remove(Canvas canvas) => (canvas.InWorld ? worldCanvases : screenCanvases).Remove(canvas);

    internal void Arrange()
    {
        foreach (var canvas in screenCanvases)
            canvas.Refresh();
        foreach (var canvas in worldCanvases)
            canvas.Refresh();
        RefreshFocus();
    }
}
