/*
 * Builds the rows that the options page is made of. Radio, Slider and Binding give templates whose
 * factories run only when a row is wanted, while SingleBinding builds its row at once and puts it
 * on a page. All start from Line for the bar and use NameRect for the name; Radio and Slider lay
 * out their control in ControlRect, and the two kinds of key row share Rebinder. The focus belongs
 * to the row itself, and the arrows and the slider inside it are barred from taking it.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The rows of the options page: a name at the left, and at the right what changes it.</summary>
internal static class OptionRows
{
    /// <summary>
    /// NameRect, ControlRect and the key cap are all measured from this, so the name and control
    /// columns move together when it changes.
    /// </summary>
    private const float ControlWidth = 440;

    /// <summary>
    /// The row is one button that steps forward, with two arrows to step either way. All three go
    /// through radio.ChangeOption, and the radio's OnChange then moves the marks.
    /// </summary>
    public static Template Radio(string name, string title) =>
        new(
            name,
            () =>
            {
                var row = Line(name);
                row.Text(title, Theme.Body, NameRect());
                var control = row.Area("Choice", ControlRect());
                var choice = control.Label("Text", Theme.Body, UiRect.Stretched(64, 0, 64, 10), Align.Center);
                var radio = row.Add(new OptionsRadio { RadioText = choice });
                // Must come before the marks are made, since their number is read from
                // radio.Options once, here in the factory. With 5 languages there are 5 marks;
                // with 0 or 1 option Math.Max still makes 2.
                if (name == GameOptions.Language)
                    radio.Options = GameOptions.LanguageNames();

                var button = row.Add(new Button()).Highlighted();
                button.OnClick += () => Step(1);
                Arrow("Previous", Shapes.ChevronLeft, Align.Left, -1);
                Arrow("Next", Shapes.ChevronRight, Align.Right, 1);

                var marks = control.Row("Marks", Band(Align.Bottom, 3, 9), spacing: 8, Align.Center);
                var indicator = marks.Add(
                    new OptionIndicator
                    {
                        Indicators =
                        [
                            .. Enumerable
                                .Range(0, Math.Max(2, radio.Options.Length))
                                .Select(i => marks.Picture($"Mark {i}", null, Theme.Line, Sized(36, 3))),
                        ],
                        EnabledColor = Theme.Accent,
                        DisabledColor = Theme.Line,
                    }
                );
                radio.OnChange += indicator.SetIndicator;
                return row;

                void Step(int change)
                {
                    Play(InterfaceSounds.MenuClick);
                    radio.ChangeOption(change);
                }

                // The handler calls ChangeOption itself, so the click sound in Step is not played
                // from here. Focusable is off so that the focus stays on the row instead of
                // stopping at each arrow.
                void Arrow(string arrow, Sprite icon, Align side, int change) =>
                    control.IconButton(arrow, icon, () => radio.ChangeOption(change), Side(side, 60)).Focusable = false;
            }
        );

    public static Template Slider(string name, string title) =>
        new(
            name,
            () =>
            {
                var row = Line(name);
                row.Text(title, Theme.Body, NameRect());
                var control = row.Area("Control", ControlRect());
                // Takes the space up to 96 from the right (80 wide, 16 in). The track stops at
                // 110, which leaves 14 between them.
                var number = control.Label("Number", Theme.Body, Side(Align.Right, 80, -16), Align.Right);

                // Only the track drags the value; the rest of the row takes the focus and hands on its keys.
                var track = control
                    .Area("Track", UiRect.Stretched(22, 0, 110, 0))
                    .With(new Image { Color = Color.Clear });
                // Fill and Handle are children of the rail, so they are placed along its length.
                // The handle, 24 high, stands out over a rail of 3.
                var rail = track.Picture("Rail", null, Theme.Line, Band(Align.Center, 3)).Entity;
                var fill = rail.Picture("Fill", null, Theme.Accent);
                var handle = rail.Picture("Handle", Shapes.Diamond, Theme.Ink, Sized(24, 24));
                var slider = track.Add(
                    new Slider
                    {
                        Fill = fill.Rect,
                        Handle = handle.Rect,
                        Focusable = false,
                    }
                );
                row.Add(new Selectable()).Highlighted();
                // The slider has to exist first: OptionsSlider receives it along with the number,
                // and its SetSliderValue then hears each change of value.
                slider.OnValueChanged += row.Add(
                    new OptionsSlider { Slider = slider, SliderText = number }
                ).SetSliderValue;
                return row;
            }
        );

    /// <summary>
    /// One template serves all the rows of the key list. Its factory makes a new entity, button and
    /// label at each run, so the rows share no state.
    /// </summary>
    public static Template Binding { get; } =
        new(
            "Binding",
            () =>
            {
                var row = Line("Binding");
                var (button, control) = Rebinder(row);
                return row.With(
                    new BindingField
                    {
                        BindingName = row.Label("Name", Theme.Body, NameRect()),
                        BindingControl = control,
                        RebindControlButton = button,
                    }
                );
            }
        );

    /// <summary>A row for one binding among the options. The caller places the component that is returned.</summary>
    public static OptionsInput SingleBinding(Entity page, string action)
    {
        var row = page.Adopt(Line(action));
        row.Text(action, Theme.Body, NameRect());
        var (button, control) = Rebinder(row);
        var input = new OptionsInput
        {
            InputReference = new(action, 0),
            Binding = button,
            InputText = control,
            RebindText = "input.rebind.press",
            NoneText = "input.rebind.none",
        };
        // Rebinder has already subscribed the click sound, so that handler comes before the one
        // that starts the rebind.
        button.OnClick += input.StartRebind;
        return input;
    }

    /// <summary>
    /// The button lies on the whole row, so a click on the name counts too. Only the sound is wired
    /// here; starting the rebind is left to the caller. The cap is 396 wide (440 less 44) and 38
    /// from the right, which centres it in the control column with 22 free on either side.
    /// </summary>
    private static (Button Button, Label Control) Rebinder(Entity row)
    {
        var button = row.Add(new Button()).Highlighted();
        button.OnClick += () => Play(InterfaceSounds.MenuClick);
        var cap = row.Picture("Key", Shapes.Frame, Theme.Line, Pinned(Align.Right, -38, 0, ControlWidth - 44, 44));
        return (button, cap.Entity.Label("Control", Theme.Body.Sized(24).In(Theme.Accent), align: Align.Center));
    }

    /// <summary>
    /// The entity has no parent yet: a template's user places it, and SingleBinding has its page
    /// adopt it.
    /// </summary>
    private static Entity Line(string name) =>
        new Entity(name).With(Sized(1100, 64)).With(new Image { Color = Theme.Well });

    /// <summary>
    /// Stops 464 from the right (440 + 24). The control reaches to 456 (440 + 16), so 8 stay free
    /// between them.
    /// </summary>
    private static UiRect NameRect() => UiRect.Stretched(28, 0, ControlWidth + 24, 0);

    private static UiRect ControlRect() => Side(Align.Right, ControlWidth, -16);
}
