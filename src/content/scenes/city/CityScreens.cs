using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The city's own interface, in place of the story's: the loading card, the death caption and the finish.</summary>
internal sealed class CityScreens
{
    private const float CardSeconds = 2;

    /// <summary>What the story's interface has that is of no use here.</summary>
    private static readonly string[] Unused =
    [
        "Shortcuts",
        "Vitals",
        "menu.save",
        "Use",
        "Fire",
        "Examine",
        "Aim",
        "Reload",
        "Light",
        "Bag",
        "Put away",
    ];

    private static readonly AnimatorGraph Card = new AnimatorGraph().State(
        "Show",
        new AnimationClip(CardSeconds + 0.3f).Number<CanvasGroup>(
            "",
            group => group.Alpha,
            (0, 1),
            (CardSeconds, 1),
            (CardSeconds + 0.3f, 0)
        )
    );

    private static readonly AnimatorGraph Appear = new AnimatorGraph().State(
        "Appear",
        new AnimationClip(1.2f).Number<CanvasGroup>("", group => group.Alpha, (0, 0), (0.7f, 0), (1.2f, 1))
    );

    public CityScreens(Level level)
    {
        var screen = level.Hud.Fader.Entity.Parent!;
        foreach (var part in screen.Tree().Concat(level.Touch.Entity.Tree()).Where(part => Unused.Contains(part.Name)))
            part.ActiveSelf = false;
        level.Hud.SaveButton.Interactable = false;
        level.Saves.KeepsSaves = false;

        AddDeath(level);
        AddLoadingCard(screen);
        level.Presence.WaitFadeOutTime = CardSeconds - 0.3f;
        Finished = screen.Text(
            "city.finished",
            Theme.Title.Sized(84),
            Band(Align.Center, 300, inset: 160),
            Align.Center
        );
    }

    /// <summary>In front of the black that the level ends in.</summary>
    public Label Finished { get; }

    private static void AddLoadingCard(Entity screen)
    {
        var card = screen.Overlay("Loading card").Entity.With(new Animator(Card));
        card.Picture("Night", null, Theme.Night);
        card.Text("home.title", Theme.Overline.Sized(26), Band(Align.Center, 40, 110), Align.Center);
        card.Picture("Rule", Shapes.FadeSides, Theme.Accent, Pinned(Align.Center, 0, 70, 560, 2));
        var thought = card.Label(
            "Thought",
            Theme.Heading.Sized(54),
            Band(Align.Center, 180, -40, inset: 200),
            Align.Center
        );
        var monologue = new RandomStatementGenerator { loadingText = thought };
        var lines = monologue.loadingScreenThoughts;
        foreach (int line in Enumerable.Range(0, lines.Count))
            card.Add(new GLocText { GlocKey = $"city.thought.{line + 1:00}" }).OnUpdateText += text =>
                lines[line] = text;
        card.Add(monologue);
    }

    private static void AddDeath(Level level)
    {
        level.Hud.StoryDeath.ActiveSelf = false;
        var sheet = level.Hud.DeadPanel.Entity.Area("Mishap").With(new CanvasGroup { Alpha = 0 });
        var appear = sheet.Add(new Animator(Appear) { Enabled = false });
        level.Hub.OnPanelInFront += panel => appear.Enabled = panel == GameManager.PanelType.DeadPanel;

        var box = sheet.Panel("Panel", Pinned(Align.Bottom, 0, 80, 1240, 270));
        var caption = box.Label("Caption", Theme.Title.Sized(56), Band(Align.Top, 130, -20, inset: 40), Align.Center);
        caption.Entity.Tag = DeathTrigger.CaptionTag;
        var answers = box.Row("Answers", Band(Align.Bottom, 60, 44), spacing: 24, Align.Center);
        answers.BoxButton("city.again", box.Add(new homeSrc()).开始游戏).FocusFirst = true;
        answers.BoxButton("city.home", box.Add(new ShowAD()).首页);
        answers.BoxButton("menu.main_menu", level.Hub.MainMenu);
    }
}
