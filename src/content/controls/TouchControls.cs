/*
 * Builds the touch interface as a tree of entities: a look pad, a movement stick, and a button for
 * each row of a table. Build turns each row into a placed image, a hidden held mark and an input
 * component that drives the named action. Icons offers the same drawings to the glyphs, so a hint
 * shows what the player sees on the button. Dial draws the round faces, fitting an icon from the
 * 48 unit grid into a sprite of the wanted size.
 */
using SkiaSharp;

namespace Quillnox.Content;

/// <summary>The on-screen stick, look pad and buttons of a level. They lie under every other screen.</summary>
public static class TouchControls
{
    /// <summary>
    /// The circle's arc ends 0.01 away from its start because SVG leaves out an arc whose two ends
    /// coincide. The other circles among the icons do the same.
    /// </summary>
    private const string StickIcon = "M24 16a8 8 0 1 0 .01 0ZM19 7l5-5 5 5M19 41l5 5 5-5M7 19l-5 5 5 5M41 19l5 5-5 5";
    private const string DragIcon = "M24 19a5 5 0 1 0 .01 0ZM11 16l-8 8 8 8M37 16l8 8-8 8";

    /// <summary>
    /// Initialisers run in textual order, so these two colours stay above the sprites that are
    /// drawn with them.
    /// </summary>
    private static readonly SKColor Line = new(0xD8E9E4D8);
    private static readonly SKColor Shade = new(0x98101216);

    /// <summary>
    /// The arrows span the whole dial, as inset is 0. The grid is therefore enlarged by 320 / 48,
    /// about 6.7, and the line of 0.5 comes out about 3.3 thick.
    /// </summary>
    private static readonly Sprite Base = Dial(
        "Stick",
        "M20 7l4-3 4 3M20 41l4 3 4-3M7 20l-3 4 3 4M41 20l3 4-3 4",
        0.5f,
        inset: 0,
        units: 320
    );
    /// <summary>
    /// White, so that the colour of each Image decides how it looks: pale for the stick's knob,
    /// amber for a held button.
    /// </summary>
    private static readonly Sprite Disc = Sprite.Draw(
        "Touch disc",
        128,
        128,
        canvas => canvas.Disc(64, 64, 63, SKColors.White)
    );

    /// <summary>Icons are line drawings on a grid of 48.</summary>
    private static readonly (
        string Action,
        Align Corner,
        Vector2 Offset,
        float Size,
        string Name,
        string Icon
    )[] Buttons =
    [
        (
            Controls.USE,
            Align.BottomRight,
            new(-180, 230),
            160,
            "Use",
            "M17 28V11a3 3 0 0 1 6 0V22M23 9a3 3 0 0 1 6 0V22M29 11a3 3 0 0 1 6 0V23M35 17a3 3 0 0 1 6 0V30Q41 43 28 43Q20 43 16 37L8 26Q11 21 17 28"
        ),
        (
            Controls.FIRE,
            Align.BottomRight,
            new(-30, 360),
            140,
            "Fire",
            "M24 10a14 14 0 1 0 .01 0ZM24 3V15M24 33V45M3 24H15M33 24H45"
        ),
        (Controls.JUMP, Align.BottomRight, new(-40, 210), 120, "Jump", "M24 33V7M13 18L24 7 35 18M10 42H38"),
        (Controls.CROUCH, Align.BottomRight, new(-180, 670), 100, "Crouch", "M24 7V33M13 22L24 33 35 22M10 42H38"),
        (Controls.EXAMINE, Align.BottomRight, new(-200, 410), 110, "Examine", "M20 7a13 13 0 1 0 .01 0ZM30 30L42 42"),
        (
            Controls.ADS,
            Align.BottomRight,
            new(-180, 545),
            100,
            "Aim",
            "M3 24Q24 2 45 24Q24 46 3 24ZM24 18a6 6 0 1 0 .01 0Z"
        ),
        (Controls.RELOAD, Align.BottomRight, new(-40, 530), 100, "Reload", "M39 17A16 16 0 1 0 40 28M41 6V17H30"),
        (
            Controls.FLASHLIGHT,
            Align.BottomRight,
            new(-40, 660),
            100,
            "Light",
            "M4 20H20L28 14V34L20 28H4ZM35 24H45M35 16L43 11M35 32L43 37"
        ),
        (Controls.SPRINT, Align.BottomLeft, new(320, 470), 110, "Sprint", "M11 24L24 11 37 24M11 38L24 25 37 38"),
        (Controls.PAUSE, Align.TopRight, new(-40, -40), 90, "Pause", "M17 10V38M31 10V38"),
        (
            Controls.INVENTORY,
            Align.TopRight,
            new(-150, -40),
            90,
            "Bag",
            "M7 16H41V41H7ZM17 16V8H31V16M7 27H41M24 24V31"
        ),
        (Controls.ITEM_UNEQUIP, Align.TopRight, new(-260, -40), 90, "Put away", "M6 20H26L36 13V35L26 28H6ZM8 42L40 6"),
    ];

    /// <summary>The numbers of the shortcuts above the inventory, which a finger presses; each slot shows its own.</summary>
    private static readonly string[] Shortcuts =
    [
        "M20 12L26 7V41",
        "M14 15Q14 7 24 7Q34 7 34 16Q34 24 14 41H35",
        "M14 7H33L23 21Q35 21 35 31Q35 41 24 41Q17 41 13 36",
        "M30 41V7L12 32H37",
    ];

    /// <summary>The drawing that stands for each action in a hint.</summary>
    public static IEnumerable<(string Action, string Icon)> Icons =>
        [
            .. Buttons.Select(button => (button.Action, button.Icon)),
            .. Shortcuts.Select((number, index) => (Controls.SHORTCUT_PREFIX + (index + 1), number)),
            (Controls.MOVEMENT, StickIcon),
            (Controls.AXIS_ARROWS, StickIcon),
            (Controls.LEFT_BUTTON, "M24 19a5 5 0 1 0 .01 0ZM24 8a16 16 0 1 0 .01 0Z"),
            (Controls.SCROLL_WHEEL, StickIcon),
            (Controls.INVENTORY_ITEM_MOVE, "M4 14H24V34H4ZM30 24H45M38 17L45 24 38 31"),
            (Controls.INVENTORY_ITEM_ROTATE, "M6 24H24V42H6ZM16 10Q38 8 38 30M31 24L38 31 45 24"),
            (Controls.LOOK, DragIcon),
            (Controls.POINTER_DELTA, DragIcon),
        ];

    /// <summary>Shows itself only in touch mode.</summary>
    public static Entity Build()
    {
        var root = new Entity("Touch Controls").With(new Canvas { SortOrder = -10 }).With(new TouchModeOnly());
        // The pad covers the whole canvas but shows nothing, as its image is clear. It is created
        // before the stick and the buttons.
        root.Child("Look Pad")
            .With(UiRect.Stretched())
            .With(new Image { Color = Color.Clear })
            .With(new OnScreenTouchPad { ActionNames = [Controls.LEFT_BUTTON] });

        var stick = root.Child("Stick")
            .With(UiRect.At(Align.BottomLeft, new(40, 200), new(320)))
            .With(new Image { Sprite = Base });
        // Here Add hands back the new UiRect rather than the entity, because the stick component
        // needs the rect as its knob. The image is then reached through knob.Entity.
        var knob = stick.Child("Knob").Add(UiRect.At(Align.Center, Vector2.Zero, new(120)));
        knob.Entity.Add(new Image { Sprite = Disc, Color = Color.Hex(0xE9E4D8, 0.55f) });
        // One stick drives both the movement action of the player's map and the arrows of the
        // interface map, so it serves in play and in menus.
        stick.Add(new OnScreenStick { ActionNames = [Controls.MOVEMENT, Controls.AXIS_ARROWS], Knob = knob });

        foreach (var (action, corner, offset, size, name, icon) in Buttons)
        {
            var button = root.Child(name)
                .With(UiRect.At(corner, offset, new(size)))
                .With(new Image { Sprite = Dial(name, icon) });
            // A tinted disc over the whole button, handed to the input component below as its
            // HeldMark.
            var mark = button
                .Child("Held")
                .With(UiRect.Stretched())
                .With(new Image { Sprite = Disc, Color = Color.Hex(0xE8A94A, 0.35f) });
            // Starts hidden, so a fresh button looks released.
            mark.ActiveSelf = false;
            // Aiming has a component of its own. The others share one, with Latches set for sprint
            // and crouch alone.
            button.Add(
                action == Controls.ADS
                    ? new OnScreenAimButton { ActionNames = [action], HeldMark = mark }
                    : new OnScreenButton
                    {
                        ActionNames = [action],
                        HeldMark = mark,
                        Latches = action is Controls.SPRINT or Controls.CROUCH,
                    }
            );
        }
        return root;
    }

    /// <summary>
    /// With the defaults, the 128 unit sprite has its icon moved in by 32 and scaled by 128 * 0.5 /
    /// 48, about 1.33. The icon then fills 32 to 96, the middle half, and its line of 3 becomes 4
    /// thick.
    /// </summary>
    private static Sprite Dial(string name, string icon, float line = 3, float inset = 0.25f, float units = 128) =>
        Sprite.Draw(
            name,
            units,
            units,
            canvas =>
            {
                float middle = units / 2;
                // The radius stops 2 short of the edge so that the ring, 2.5 thick, is not
                // clipped.
                canvas.Disc(middle, middle, middle - 2, Shade);
                canvas.Disc(middle, middle, middle - 2, Line.WithAlpha(0x70), 2.5f);
                // Moving before scaling keeps the inset in sprite units; the other way round, the
                // scale would multiply it. Both come after the discs, which are measured in sprite
                // units too.
                canvas.Translate(units * inset, units * inset);
                canvas.Scale(units * (1 - 2 * inset) / 48);
                canvas.StrokePath(icon, Line, line);
            }
        );
}
