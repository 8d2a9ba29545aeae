/*
 * Builds what ordinary play shows: vitals, hints, the saving icon and the frame rate. AddStatus
 * runs in the constructor after the panels are made. Vitals hang on MainPanel, the hint on
 * AlertsPanel and the control hints on GamePanel, so each fades with its own panel. The saving
 * icon and the frame rate hang on the canvas instead, and stay when the game panel is faded out.
 */
using SkiaSharp;
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

// What is shown of the player and the game in ordinary play.
public sealed partial class Hud
{
    private const int MostControlHints = 6;

    private static readonly Sprite Beat = Sprite.Draw(
        "Heartbeat",
        160,
        44,
        c => c.StrokePath("M1 26H38L45 21L52 26H62L68 33L77 3L87 41L94 26H108Q117 14 126 26H159", SKColors.White, 2)
    );

    /// <summary>A valve's wheel through a fifth of a turn, which brings each spoke to the next one's place.</summary>
    private static readonly Sprite[] SavingFrames = [.. Enumerable.Range(0, 8).Select(i => Shapes.Wheel(i * 9))];

    public Slider HealthBar { get; private set; } = null!;
    public Label HealthPercent { get; private set; } = null!;
    public HeartbeatTrace Heartbeat { get; private set; } = null!;
    public Slider Stamina { get; private set; } = null!;
    public CanvasGroup Hint { get; private set; } = null!;
    public ControlsInfoPanel ControlHints { get; private set; } = null!;
    public CanvasGroup SavingIcon { get; private set; } = null!;

    private void AddStatus()
    {
        AddVitals();
        AddHints();
        // The parent is the canvas, where these two come after the pause and death panels and so
        // are drawn over them; the fader is added later and covers them in turn.
        var screen = GamePanel.Entity.Parent!;
        AddSavingIcon(screen);
        AddFrameRate(screen);
    }

    private void AddVitals()
    {
        const float Width = 240;
        var vitals = MainPanel.Entity.Area("Vitals", Pinned(Align.BottomLeft, Theme.Margin, 44, Width, 76));
        HealthPercent = vitals.Label("Health number", Theme.Heading, Pinned(Align.TopLeft, 0, 2, 76, 56));
        HealthBar = vitals.Bar("Health", Theme.Ink with { A = 0.8f }, Band(Align.Bottom, 3, 15));
        Stamina = vitals.Bar("Stamina", Theme.Accent, Band(Align.Bottom, 3, 3));
        Stamina.Entity.Add(new CanvasGroup { Alpha = 0 });

        // The same trace is drawn twice, dim below and coloured above, and the upper one's
        // horizontal fill sets how much of it shows. The flat line sits 4 below the centre of the
        // 44 high picture, at 26 from the top, which is the height of the trace's resting line.
        var pulse = vitals.Picture("Pulse", Beat, Theme.Line, Pinned(Align.TopRight, 0, -4, 160, 44)).Entity;
        var beat = pulse.Picture("Beat", Beat, Theme.Good);
        beat.Fill = ImageFill.Horizontal;
        var flat = pulse.Picture("Flat line", null, Theme.Danger, Band(Align.Center, 2, -4));
        Heartbeat = pulse.Add(new HeartbeatTrace { Beat = beat, FlatLine = flat });
    }

    private void AddHints()
    {
        Hint = AlertsPanel.Entity.Overlay("Hint", Pinned(Align.Bottom, 0, 215, 1200, 100), alpha: 0);
        Hint.Entity.Picture(
            "Shade",
            Shapes.Smudge,
            Theme.Night with
            {
                A = 0.65f,
            },
            UiRect.Stretched(-100, -24, -100, -24)
        );
        Hint.Entity.Label("Text", Theme.Prose, align: Align.Center);

        var row = GamePanel.Entity.Row("Control hints", Band(Align.Bottom, 44, 44), spacing: 40, Align.Center);
        // Taken out of the layout, the shade does not count as one of the row's items and push the
        // hints aside.
        row.Picture("Shade", Shapes.Glow, Theme.Night with { A = 0.75f }, Sized(1500, 220)).OutOfLayout();
        InteractButton[] hints = [.. Enumerable.Range(0, MostControlHints).Select(i => row.KeyHint($"Hint {i}"))];
        ControlHints = row.Add(new ControlsInfoPanel { InteractButtons = hints });
        row.ActiveSelf = false;
    }

    private void AddSavingIcon(Entity screen)
    {
        SavingIcon = screen.Overlay("Saving", Pinned(Align.TopRight, -Theme.Margin, -150, 240, 48), alpha: 0);
        var icon = SavingIcon.Entity;
        icon.Text("hud.saving", Theme.Small.In(Theme.Ink), UiRect.Stretched(0, 0, 62, 0), Align.Right);
        var wheel = icon.Picture("Wheel", SavingFrames[0], Theme.Accent, Side(Align.Right, 48));
        // Eight frames at 20 a second last 0.4 seconds, in which the wheel turns 8 times 9, or 72
        // degrees, so a repeat joins without a jump.
        icon.Add(
            new SpritesheetAnimation
            {
                Image = wheel,
                sprites = SavingFrames,
                FrameRate = 20,
                PlayOnStart = false,
            }
        );
    }

    private static void AddFrameRate(Entity screen)
    {
        var text = screen.Label("Frame rate", Theme.Small, Pinned(Align.TopRight, -16, -8, 160, 32), Align.Right);
        // The observer applies the option by way of ShowFPS, found by reflection; nameof keeps the
        // name right if the method is renamed.
        var show = new GenericReflectionField
        {
            Instance = text.Entity.Add(new FPSCounter { FPSText = text }),
            ReflectType = GenericReflectionField.ReflectionType.Method,
            ReflectName = nameof(FPSCounter.ShowFPS),
        };
        text.Entity.Add(new OptionObserver { OptionName = GameOptions.FrameRate, OptionAction = show });
    }
}
