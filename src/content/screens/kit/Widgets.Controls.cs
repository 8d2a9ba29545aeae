namespace Quillnox.Content;

// A button's entity is named by its text's key.
public static partial class Widgets
{
    /// <summary>How far the column of a <see cref="SideMenu"/> is from the screen's left edge.</summary>
    public const float SideMenuLeft = 140;

    /// <summary>Shades the left of the screen. Returns the column for menu buttons, which starts y above the middle.</summary>
    public static Entity SideMenu(this Entity parent, float y)
    {
        parent.Picture("Shade", Shapes.FadeRight, Theme.Night with { A = 0.86f }, Side(Align.Left, 1250));
        return parent.Column("Entries", Pinned(Align.Left, SideMenuLeft, y - 240, 460, 480), spacing: 4);
    }

    /// <summary>A line of a menu: serif lettering, with a mark and a glow under the focus.</summary>
    public static Button MenuButton(this Entity parent, string key, Action? onClick = null, UiRect? rect = null)
    {
        var button = parent.Control(key, onClick, rect ?? Sized(460, 68));
        var entity = button.Marked().Entity;
        button.Tint(entity.Text(key, Theme.Heading.In(Color.White), UiRect.Stretched(28, 0, 0, 0)), Theme.Lettering);
        return button;
    }

    /// <summary>A framed button, for the foot of a panel.</summary>
    public static Button BoxButton(this Entity parent, string key, Action? onClick = null, UiRect? rect = null)
    {
        var button = parent.Control(key, onClick, rect ?? Sized(250, 60)).Framed();
        var label = button.Entity.Text(key, Theme.Body.In(Color.White), UiRect.Stretched(12, 0, 12, 0), Align.Center);
        (label.Wraps, label.MinSize) = (false, 18);
        button.Tint(label, Theme.Lettering);
        return button;
    }

    public static Button IconButton(this Entity parent, string name, Sprite icon, Action? onClick, UiRect rect)
    {
        var button = parent.Control(name, onClick, rect);
        var picture = button.Entity.Picture("Icon", icon, Color.White);
        picture.PreserveAspect = true;
        button.Tint(picture, Theme.Lettering);
        return button;
    }

    /// <summary>A button with sounds and nothing to see.</summary>
    public static Button Control(this Entity parent, string name, Action? onClick, UiRect? rect = null)
    {
        var button = parent.Area(name, rect).With(new Image { Color = Color.Clear }).Add(new Button()).Sounding();
        button.OnClick += () => Play(button.PressedByCancel ? InterfaceSounds.MenuBack : InterfaceSounds.MenuClick);
        button.OnClick += onClick;
        return button;
    }

    /// <summary>Gives a control a frame that lights up under the focus.</summary>
    public static T Framed<T>(this T control)
        where T : Selectable
    {
        control.Tint(control.Entity.Picture("Glow", null, Theme.Accent with { A = 0.12f }), ControlTints.Marker);
        var frame = control.Entity.Picture("Frame", Shapes.Frame, Color.White);
        control.Tint(frame, new(Theme.Line, Theme.Accent, Theme.Ink, Theme.Well));
        return control;
    }

    /// <summary>Gives a row of a list its sound, and a mark under the focus.</summary>
    public static T Highlighted<T>(this T control)
        where T : Selectable => control.Sounding().Marked();

    /// <summary>Makes a control tick as the focus reaches it.</summary>
    public static T Sounding<T>(this T control)
        where T : Selectable
    {
        control.OnFocused += () => Play(InterfaceSounds.MenuHover);
        return control;
    }

    /// <summary>Makes a button the one that Escape and the gamepad's east button press.</summary>
    public static Button AsBack(this Button button)
    {
        button.PressedByCancel = true;
        return button;
    }

    internal static void Play(AudioClip clip) => GameTools.PlayOneShot2D(default, clip, 1);

    private static T Marked<T>(this T control)
        where T : Selectable
    {
        var entity = control.Entity;
        control.Tint(entity.Picture("Glow", Shapes.FadeRight, Theme.Accent with { A = 0.14f }), ControlTints.Marker);
        control.Tint(entity.Picture("Mark", null, Theme.Accent, Side(Align.Left, 3)), ControlTints.Marker);
        return control;
    }
}
