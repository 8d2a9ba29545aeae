namespace Quillnox.Engine;

/// <summary>What a graphic's colour is multiplied by in each state of a <see cref="Selectable"/>.</summary>
public readonly record struct ControlTints(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static ControlTints Default =>
        new(Color.Grey(0.8f), Color.White, Color.Grey(0.65f), Color.Grey(0.6f, 0.45f));

    /// <summary>For a mark that shows only on the highlighted control.</summary>
    public static ControlTints Marker => new(Color.Grey(1, 0), Color.White, Color.White, Color.Grey(1, 0));
}
