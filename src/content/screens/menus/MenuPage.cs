using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>A titled panel that takes a menu's place until it is closed.</summary>
public abstract class MenuPage
{
    protected const float Inset = 64;

    private readonly Entity menu;

    /// <param name="key">Of its title, and the name of its entity.</param>
    protected MenuPage(Entity parent, Entity menu, string key)
    {
        this.menu = menu;
        Entity = parent.Area($"{key} page");
        Sheet = Entity.Veil("Veil", 0.45f);
        Sheet.ActiveSelf = false;
        Body = Sheet.Panel("Panel", Sized(1280, 960));
        Body.Text(key, Theme.Title, Band(Align.Top, 90, -32, Inset));
        Body.Rule(Band(Align.Bottom, 1.5f, 132, Inset));
    }

    public event Action? OnClosed;

    /// <summary>Active whether the page is open or not.</summary>
    public Entity Entity { get; }

    /// <summary>Covers the screen while the page is open.</summary>
    protected Entity Sheet { get; }

    protected Entity Body { get; }

    public virtual void Open() => (menu.ActiveSelf, Sheet.ActiveSelf) = (false, true);

    public void Close()
    {
        if (!Sheet.ActiveSelf)
            return;
        (menu.ActiveSelf, Sheet.ActiveSelf) = (true, false);
        OnClosed?.Invoke();
    }

    /// <summary>The row of buttons at the page's foot, with the way back at its left. Add it last: the focus starts above it.</summary>
    protected Entity Footer(Action back)
    {
        var footer = Body.Row("Footer", Band(Align.Bottom, 60, 38, Inset), spacing: 20);
        footer.BoxButton("menu.back", back).AsBack();
        footer.Area("Gap", Sized(0, 0)).Add(new LayoutElement { Flexible = 1 });
        return footer;
    }
}
