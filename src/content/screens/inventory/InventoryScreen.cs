/*
 * Assembles the inventory screen under the HUD's inventory panel and returns the Inventory that
 * runs it. Build makes the widgets from back to front, with Sheet for the two grids and
 * Description, Menu and Prompt for the rest, and passes them on in settings objects. Presses on
 * the backdrop and the blocker go back to the Inventory, while the close button goes through the
 * GameManager. Build also gives the GameManager the column and template for pickup notices.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The inventory of a level and its screen: the grid, an open container and the description, side by side.</summary>
public static partial class InventoryScreen
{
    private const float Cell = 86;
    private const float Gap = 6;
    private const int Columns = 8;

    /// <summary>The last <see cref="SatchelRows"/> of them are locked until the satchel is found.</summary>
    private const int Rows = 7;

    public const int SatchelRows = 2;

    private const float Inset = 28;
    private const float TitleHeight = 52;
    /// <summary>
    /// A gap follows each row but the last: 7 * (86 + 6) - 6 = 638.
    /// </summary>
    private const float GridHeight = Rows * (Cell + Gap) - Gap;

    /// <summary>
    /// Adds children to the HUD each time it runs, so a second call on the same HUD would pile up
    /// another screen and shortcut row.
    /// </summary>
    public static Inventory Build(Hud hud, GameManager hub)
    {
        var screen = hud.InventoryPanel.Entity;
        var backdrop = screen.Add(new Button { Focusable = false });
        screen.Veil("Veil", 0.55f);
        screen.Veil("Veil over the touch controls", 1).With(new TouchModeOnly());

        var sheets = screen.Row("Sheets", Pinned(Align.Center, 0, 10, 1800, 760), spacing: 24, Align.Top);
        var carried = Sheet(sheets, "Carried", title => title.Text("inventory.title", Theme.Overline.Sized(24)));
        carried.Area.SetWidth(Columns * (Cell + Gap) - Gap);
        // An empty Label, since the Inventory receives it through containerSettings as the
        // container's title; Text would tie it to one key.
        var stored = Sheet(sheets, "Stored", title => title.Label("Name", Theme.Overline.Sized(24)));
        stored.Panel.ActiveSelf = false;
        var info = Description(sheets);
        var lifted = screen.Area("Lifted");

        // The pause key, which is also the one that cancels, leaves the screen open: the inventory key shuts it.
        var close = Pinned(Align.TopRight, -Theme.Margin, -Theme.Margin, 48, 48);
        screen.IconButton("Close inventory", Shapes.Cross, () => hub.ShowInventoryPanel(false), close);
        // Fills the screen and comes after the sheets, so it covers them. Menu runs later, in the
        // initializer below, which puts the context menu above it; if the menu were built first,
        // the blocker would take its presses.
        var blocker = screen.Control("Blocker", null).AsBack();

        var inventory = new Inventory
        {
            inventoryDatabase = Items.Database,
            settings = new(Rows, Columns, Cell, Gap),
            expandableSlots = new(enabled: true, SatchelRows),
            slotSettings = Cells(),
            slotsLayoutGrid = carried.Cells,
            itemsTransform = carried.Stacks,
            inventoryContainers = lifted.Transform,
            containerSettings = new(stored.Panel, stored.Area, stored.Stacks, stored.Cells, stored.Title),
            itemInfo = info,
            contextMenu = Menu(screen, blocker.Entity),
            promptSettings = Prompt(screen),
            shortcutSettings = Shortcuts(hud.GamePanel.Entity),
            sounds = new(
                ItemSounds.InventorySelect,
                ItemSounds.InventoryMove,
                ItemSounds.InventoryPut,
                ItemSounds.InventoryError,
                ItemSounds.Craft,
                ItemSounds.Bandage
            ),
            ControlsContexts =
            [
                new(new(Controls.INVENTORY_ITEM_MOVE, 0), "inventory.move"),
                new(new(Controls.INVENTORY_ITEM_ROTATE, 0), "inventory.turn"),
                new(new(Controls.INVENTORY, 0), "inventory.close"),
            ],
        };
        backdrop.OnClick += inventory.OnBlockerClicked;
        blocker.OnClick += inventory.OnBlockerClicked;
        TouchButtons(screen);
        (hub.ItemPickupLayout, hub.ItemPickup) = (PickupNotice.Column(hud.AlertsPanel.Entity), PickupNotice.Template);
        return inventory;
    }

    /// <summary>A titled panel that takes the width of its grid.</summary>
    private static (Entity Panel, Label Title, UiRect Area, GridLayout Cells, Transform Stacks) Sheet(
        Entity parent,
        string name,
        Func<Entity, Label> addTitle
    )
    {
        var panel = parent
            .Panel(name, Sized(100, 100))
            .With(new Column { Padding = new(Inset, 16, Inset, Inset), Stretch = true });
        // A preferred width of 0 keeps a long title from widening the panel, whose width comes
        // from the grid.
        var title = addTitle(
            panel.Area("Title", Sized(100, TitleHeight)).With(new LayoutElement { PreferredWidth = 0 })
        );
        var area = panel.Area("Grid", Sized(100, GridHeight));
        var cells = area.Area("Cells").Add(new GridLayout());
        // The stacks get an area beside the cells, because the GridLayout would otherwise arrange
        // them as if they were cells. Made last, they are drawn over the cells.
        return (panel, title, area.Get<UiRect>(), cells, area.Area("Stacks").Transform);
    }

    private static Inventory.ItemInfo Description(Entity parent)
    {
        // The outer area holds its 420 units of the row even when the panel inside is hidden. That
        // panel is pinned by its top edge, so ContentFit makes it grow downward with the text.
        var place = parent.Area("Description", Sized(420, 100));
        var panel = place
            .Panel("Panel", Band(Align.Top, 100))
            .With(
                new Column
                {
                    Padding = new(Inset, 20, Inset, Inset),
                    Spacing = 16,
                    Stretch = true,
                }
            )
            .With(new ContentFit { Height = true });
        var title = panel.Label("Title", Theme.Heading, Sized(100, 50));
        panel.Rule();
        var text = panel.Label("Text", Theme.Body.Sized(24).In(Theme.Muted), Sized(100, 100), Align.TopLeft);
        text.LineSpacing = 1.2f;
        return new(panel, title, text);
    }

    private static Inventory.ContextMenu Menu(Entity screen, Entity blocker)
    {
        var menu = screen
            .Panel("Actions", Pinned(Align.TopLeft, 0, 0, 230, 100))
            .With(new Column { Padding = new(8, 8, 8, 8), Stretch = true })
            .With(new ContentFit { Height = true });
        menu.Get<Image>().Color = Color.Hex(0x14181D);
        // These calls run in order and each adds its line to the column, so their order is at once
        // that of the parameters and that of the lines on screen. Moving one only for its looks
        // would give its button to another action.
        return new(
            menu.Get<UiRect>(),
            blocker,
            Line("use"),
            Line("examine"),
            Line("combine"),
            Line("shortcut"),
            Line("drop"),
            Line("discard")
        );

        Button Line(string action)
        {
            var button = menu.MenuButton("inventory." + action, rect: Sized(100, 54));
            button.Entity.With(new CanvasGroup()).FindBelow<Label>()!.Size = 32;
            button.FocusFirst = true;
            return button;
        }
    }

    private static Inventory.PromptSettings Prompt(Entity screen)
    {
        var panel = screen.Overlay("Prompt", Pinned(Align.Top, 0, -105, 1200, 44), alpha: 0);
        panel.Entity.Picture("Backing", Shapes.FadeSides, Theme.Night with { A = 0.85f });
        panel.Entity.Label("Text", Theme.Body.In(Theme.Accent), align: Align.Center);
        // Starts inactive as well as at alpha 0, so showing it takes both activation and a raised
        // alpha.
        panel.Entity.ActiveSelf = false;
        return new(
            panel,
            "inventory.prompt.shortcut",
            "inventory.prompt.combine",
            "inventory.prompt.select",
            "inventory.prompt.container",
            "inventory.prompt.no_room"
        );
    }

    private static void TouchButtons(Entity screen)
    {
        // Two buttons of 200 and the spacing of 20 fill the 420 exactly; a third would need a
        // wider row.
        var row = screen
            .Row("Touch", Pinned(Align.BottomRight, -Theme.Margin, 40, 420, 100), 20, Align.Right)
            .With(new TouchModeOnly());
        foreach (
            var (key, action) in new[]
            {
                ("inventory.move", Controls.INVENTORY_ITEM_MOVE),
                ("inventory.turn", Controls.INVENTORY_ITEM_ROTATE),
            }
        )
        {
            var button = row.Panel(action, Sized(200, 100)).With(new OnScreenButton { ActionNames = [action] });
            // First throws if TouchControls.Icons has no entry for the action, so an action added
            // above needs its icon there too.
            var icon = Shapes.Stroke(action, TouchControls.Icons.First(each => each.Action == action).Icon);
            button.Picture("Icon", icon, Theme.Ink, Pinned(Align.Top, 0, -12, 40, 40));
            button.Text(key, Theme.Body, Band(Align.Bottom, 40, 6), Align.Center);
        }
    }
}
