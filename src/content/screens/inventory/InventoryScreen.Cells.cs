/*
 * Builds the pieces that repeat on the inventory screen: the grid's cells, the item stacks that
 * lie over them, and the four shortcut slots on the game panel. Cells hands NewCell and NewStack
 * to the Inventory as builder methods, while Shortcuts adds its row to the parent at once. Stacks
 * and shortcut slots share Quantity for their numbers. The order in which children are added
 * matters, since later ones are drawn over earlier ones.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

// Cells, stacks and shortcuts.
public static partial class InventoryScreen
{
    private static readonly Sprite Padlock = Shapes.Stroke("Locked cell", "M19 23h10v8H19zM21 23v-3a3 3 0 0 1 6 0v3");
    private static readonly Sprite Unknown = Shapes.Stroke("No icon", "M17 17a7 7 0 1 1 10 6q-3 2-3 7M24 37v1");

    private static Inventory.SlotSettings Cells() =>
        new(new("Cell", NewCell), new("Stack", NewStack))
        {
            normalSlotFrame = Shapes.Frame,
            lockedSlotFrame = Padlock,
            missingItemSprite = Unknown,
            itemNormalColor = Color.Hex(0x2B3138),
            itemHoverColor = Color.Hex(0x6B5A38),
            itemMoveColor = Color.Hex(0x4E7660, 0.85f),
            itemErrorColor = Theme.Danger,
            colorChangeSpeed = 10,
            normalQuantityColor = Theme.Ink,
            zeroQuantityColor = Theme.Danger,
        };

    private static Entity NewCell()
    {
        var cell = new Entity("Cell").With(Pinned(Align.TopLeft, 0, 0, Cell, Cell)).With(new CanvasGroup());
        cell.Picture("Well", null, Theme.Well);
        // The frame starts with no sprite, which Picture draws as a plain box; Cells supplies one
        // sprite for a normal cell and one for a locked cell.
        return cell.With(new InventorySlot { frame = cell.Picture("Frame", null, Theme.Line) });
    }

    private static Entity NewStack()
    {
        var stack = new Entity("Stack").With(Sized(Cell, Cell));
        var background = stack.Add(new Image());
        var icon = stack.Picture("Icon", null, Color.White, Sized(Cell, Cell));
        var control = stack.Add(new Selectable());
        control.Tint(
            stack.Picture("Frame", Shapes.Frame, Color.White),
            new(Theme.Line, Theme.Accent, Theme.Ink, Theme.Line)
        );

        // Turned back, and in the corner that ends up bottom right.
        var turned = Quantity(stack, Pinned(Align.TopRight, 0, 0, 44, 44));
        // A stack turned clockwise has a rotation of -90, so the 90 here brings the sum to 0 and
        // the number reads upright.
        turned.quantity.Transform.LocalEuler = new(0, 0, 90);
        return stack.With(
            new InventoryItem
            {
                itemImage = icon,
                background = background,
                horizontalPanel = Quantity(stack, Pinned(Align.BottomRight, 0, 0, 44, 44)),
                verticalPanel = turned,
            }
        );
    }

    private static InventoryItemPanel Quantity(Entity parent, UiRect rect)
    {
        var panel = parent.Area("Quantity", rect);
        // Without wrapping, a long number stays on one line and grows leftward from the bottom
        // right corner. The solid black shadow replaces the 0.6 one that Label sets.
        var number = panel.Label("Number", Theme.Body.Sized(22), UiRect.Stretched(0, 0, 6, 2), Align.BottomRight);
        (number.Bold, number.Wraps, number.Shadow) = (true, false, Color.Black);
        return panel.Add(new InventoryItemPanel { quantity = number });
    }

    /// <summary>They lie above the inventory screen, where a finger can press one to bind it.</summary>
    private static Inventory.ShortcutSettings Shortcuts(Entity parent)
    {
        var row = parent.Row("Shortcuts", Pinned(Align.Top, 0, -28, 400, 76), spacing: 10, Align.Center);
        // Arguments run from left to right, so the slots join the row in the order 1 to 4.
        // Together they take 4 * 84 + 3 * 10 = 366 of its 400 units.
        return new(row.Add(new CanvasGroup()), Slot(1), Slot(2), Slot(3), Slot(4));

        ShortcutSlot Slot(int number)
        {
            // Picture and Label turn off their pointer targets, so a press on the icon, the frame
            // or the text lands on the slot's own Image. The Item area keeps the icon and its
            // number together, apart from the frame and the key's text.
            var slot = row.Area($"Shortcut {number}", Sized(84, 76));
            var background = slot.Add(new Image());
            var held = slot.Area("Item");
            slot.Picture("Frame", Shapes.Frame, Theme.Ink with { A = 0.1f });
            var icon = held.Picture("Icon", null, Color.White, Sized(1, 1));
            slot.Text(
                $"inventory.key{number}",
                Theme.Small.In(Theme.Ink with { A = 0.5f }),
                Pinned(Align.TopLeft, 3, -2, 80, 28)
            ).Wraps = false;
            slot.Add(new OnScreenButton { ActionNames = [Controls.SHORTCUT_PREFIX + number] });
            return slot.Add(
                new ShortcutSlot
                {
                    ItemRectSize = new(70, 58),
                    ItemPanel = held,
                    ItemIcon = icon,
                    QuantityPanel = Quantity(held, Pinned(Align.BottomRight, 0, 0, 44, 44)),
                    Background = background,
                    EmptySlotColor = Theme.Night with { A = 0.18f },
                    NormalSlotColor = Color.Hex(0x1A1F25, 0.65f),
                }
            );
        }
    }
}
