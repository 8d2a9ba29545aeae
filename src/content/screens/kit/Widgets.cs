namespace Quillnox.Content;

/// <summary>
/// The parts that screens are made of. Each adds a child to its parent, filling it unless given a rectangle, and only
/// controls, panels and veils stop the pointer.
/// </summary>
public static partial class Widgets
{
    public static Entity Area(this Entity parent, string name, UiRect? rect = null) =>
        parent.Child(name).With(rect ?? UiRect.Stretched());

    /// <summary>An area that fades as one, and that the pointer passes through.</summary>
    public static CanvasGroup Overlay(this Entity parent, string name, UiRect? rect = null, float alpha = 1) =>
        parent.Area(name, rect).Add(new CanvasGroup { Alpha = alpha, BlocksRaycasts = false });

    public static Entity Column(
        this Entity parent,
        string name,
        UiRect? rect = null,
        float spacing = 0,
        Align align = Align.TopLeft
    ) =>
        parent
            .Area(name, rect)
            .With(
                new Column
                {
                    Spacing = spacing,
                    Align = align,
                    Stretch = true,
                }
            );

    public static Entity Row(
        this Entity parent,
        string name,
        UiRect? rect = null,
        float spacing = 0,
        Align align = Align.Left
    ) => parent.Area(name, rect).With(new Row { Spacing = spacing, Align = align });

    /// <summary>A label that follows the language, with action names in square brackets as key glyphs.</summary>
    public static Label Text(
        this Entity parent,
        string key,
        TextStyle style,
        UiRect? rect = null,
        Align align = Align.Left
    )
    {
        var label = parent.Label(key, style, rect, align);
        label.Entity.Add(new GLocText { GlocKey = key, ObserveMany = true }).OnUpdateText += text => label.Text = text;
        return label;
    }

    /// <summary>A key's text in the present language, for a passing message. Only a running scene can ask.</summary>
    public static string Localized(string key) => GameLocalization.Instance.GetLocalizedString(key);

    /// <summary>An empty label, for a component to write to.</summary>
    public static Label Label(
        this Entity parent,
        string name,
        TextStyle style,
        UiRect? rect = null,
        Align align = Align.Left
    ) =>
        parent
            .Area(name, rect)
            .Add(
                new Label
                {
                    Font = style.Font,
                    Size = style.Size,
                    Color = style.Color,
                    LetterSpacing = style.LetterSpacing,
                    Align = align,
                    Shadow = Color.Grey(0, 0.6f),
                    IsPointerTarget = false,
                }
            );

    /// <summary>A sprite in a colour; with no sprite, a plain box.</summary>
    public static Image Picture(this Entity parent, string name, Sprite? sprite, Color color, UiRect? rect = null) =>
        parent
            .Area(name, rect)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = color,
                    IsPointerTarget = false,
                }
            );

    /// <summary>Darkens all that is behind it, and keeps the pointer and the keys from it.</summary>
    public static Entity Veil(this Entity parent, string name, float alpha = 0.6f) =>
        parent.Area(name).With(new Image { Color = Theme.Night with { A = alpha } });

    /// <summary>The black that a scene starts behind. Add it last, so that it covers the rest.</summary>
    public static BackgroundFader Fader(this Entity screen)
    {
        var black = screen.Area("Fader").Add(new Image { Color = Color.Black });
        return black.Entity.Add(new BackgroundFader { Background = black });
    }

    /// <summary>A dark, framed surface. It may be given a layout, which leaves the frame alone.</summary>
    public static Entity Panel(this Entity parent, string name, UiRect? rect = null)
    {
        var panel = parent.Area(name, rect).With(new Image { Color = Theme.Surface });
        panel.Picture("Frame", Shapes.Frame, Theme.Line).OutOfLayout();
        panel.Picture("Corners", Shapes.Corners, Theme.Accent with { A = 0.7f }).OutOfLayout();
        return panel;
    }

    /// <summary>A hairline. Without a rectangle it is for a column.</summary>
    public static Image Rule(this Entity parent, UiRect? rect = null) =>
        parent.Picture("Rule", null, Theme.Line, rect ?? Sized(100, 1.5f));

    /// <summary>A gauge from 0 to 1.</summary>
    public static Slider Bar(this Entity parent, string name, Color color, UiRect rect)
    {
        var track = parent.Picture(name, null, Theme.Line, rect).Entity;
        var fill = track.Picture("Fill", null, color);
        return track.Add(
            new Slider
            {
                Fill = fill.Rect,
                Interactable = false,
                Focusable = false,
                Value = 1,
            }
        );
    }

    /// <summary>A key's glyph beside what it does. It takes the width of its text in a row.</summary>
    public static InteractButton KeyHint(this Entity parent, string name = "Hint")
    {
        var size = new Vector2(40);
        var row = parent.Row(name, Sized(240, size.Y), spacing: 12);
        var glyph = row.Picture("Glyph", null, Color.White, Sized(size.X, size.Y));
        var label = row.Label("Name", Theme.Body.Sized(24));
        label.Wraps = false;
        return row.Add(
            new InteractButton
            {
                InteractInfo = label,
                ButtonImage = glyph,
                ButtonSize = size,
            }
        );
    }

    /// <summary>A scrolling list with a bar at its right. Returns the column that takes the rows.</summary>
    public static Entity ScrollList(this Entity parent, string name, UiRect? rect = null, float spacing = 6)
    {
        var list = parent.Area(name, rect);
        var view = list.Area("View", UiRect.Stretched(0, 0, 24, 0)).With(new Image { Color = Color.Clear });
        var rows = view.Column("Rows", Band(Align.Top, 0), spacing).With(new ContentFit { Height = true });
        var track = list.Area("Bar", Side(Align.Right, 6)).With(new Image { Color = Theme.Well });
        var thumb = track.Area("Thumb").Add(new Image { Color = Theme.Muted });
        view.Add(
            new ScrollView { Content = rows.Get<UiRect>(), Bar = track.Add(new ScrollBar { Thumb = thumb.Rect }) }
        );
        return rows;
    }

    /// <summary>Keeps a widget where its anchors put it, though its parent has a layout.</summary>
    public static T OutOfLayout<T>(this T widget)
        where T : Component
    {
        widget.Entity.Add(new LayoutElement { Ignored = true });
        return widget;
    }

    /// <summary>A rectangle in the middle of its parent, or for a layout to place.</summary>
    public static UiRect Sized(float width, float height) => new() { Size = new(width, height) };

    /// <summary>A rectangle pinned to a point of its parent, moved right by x and up by y.</summary>
    public static UiRect Pinned(Align point, float x, float y, float width, float height) =>
        UiRect.At(point, new(x, y), new(width, height));

    /// <summary>As wide as its parent less an inset at each side, at its top, middle or bottom and moved up by y.</summary>
    public static UiRect Band(Align edge, float height, float y = 0, float inset = 0) =>
        new()
        {
            AnchorMin = edge.Point with { X = 0 },
            AnchorMax = edge.Point with { X = 1 },
            Pivot = edge.Point with { X = 0.5f },
            Size = new(-2 * inset, height),
            AnchoredPosition = new(0, y),
        };

    /// <summary>As high as its parent, at its left, middle or right and moved right by x.</summary>
    public static UiRect Side(Align edge, float width, float x = 0) =>
        new()
        {
            AnchorMin = edge.Point with { Y = 0 },
            AnchorMax = edge.Point with { Y = 1 },
            Pivot = edge.Point with { Y = 0.5f },
            Size = new(width, 0),
            AnchoredPosition = new(x, 0),
        };
}
