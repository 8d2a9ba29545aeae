/*
 * Builds the interface parts of the story's managers and returns each manager already wired to
 * them, for the caller to put to use. Objectives and their notice hang on MainPanel and fade with
 * it, while subtitles and the scare image hang on GamePanel. Entry and Line are the factories
 * behind the objective manager's templates; Notice links a card to the animator graph that drops
 * it in and takes it back.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The story's share of the screen: objectives and their notice, subtitles, and the image of a scare.</summary>
public static class StoryPanels
{
    private const float ListWidth = 640;

    /// <summary>
    /// The card falls 24 units to its place while fading in over 0.4 seconds. Both tracks find it
    /// by the name Card below the animator's entity, so that name must match the one in Notice.
    /// </summary>
    private static readonly AnimationClip DropIn = new AnimationClip(0.4f)
        .Move("Card", (0, 0, 24, 0), (0.4f, 0, 0, 0))
        .Number<CanvasGroup>("Card", card => card.Alpha, (0, 0), (0.4f, 1));

    /// <summary>
    /// Show names no following state, so the card stays until the Hide trigger plays the same clip
    /// backwards and returns to Waiting.
    /// </summary>
    private static readonly AnimatorGraph NoticeGraph = new AnimatorGraph()
        .State("Waiting")
        .State("Show", DropIn)
        .State("Hide", DropIn.Reversed(), then: "Waiting")
        .OnTrigger("Show", fade: 0)
        .OnTrigger("Hide", fade: 0);

    public static ObjectiveManager Objectives(Hud hud)
    {
        var corner = hud.MainPanel.Entity.Overlay("Objectives").Entity;
        var list = corner.Column("List", Pinned(Align.TopLeft, Theme.Margin, -44, ListWidth, 400), spacing: 22);
        return new()
        {
            ObjectivesAsset = Goals.All(),
            ObjectivesParent = list.Transform,
            ObjectiveNotification = Notice(hud.MainPanel.Entity),
            ObjectiveTemplate = new("Objective", Entry),
            SubObjectiveTemplate = new("Line", Line),
            ObjectiveAdded = "objective.added",
            ObjectiveCompleted = "objective.completed",
            NotificationDuration = 2.5f,
        };
    }

    /// <summary>Subtitles stay when the rest of the interface is put away for a cutscene.</summary>
    public static DialogueSystem Subtitles(Hud hud, AudioSource voice)
    {
        var panel = hud.GamePanel.Entity.Overlay("Subtitles", Pinned(Align.Bottom, 0, 120, 1360, 110), alpha: 0);
        panel.Entity.Picture(
            "Shade",
            Shapes.Smudge,
            Theme.Night with
            {
                A = 0.7f,
            },
            UiRect.Stretched(-220, -24, -220, -24)
        );
        return new()
        {
            AudioSource = voice,
            DialoguePanel = panel,
            DialogueText = panel.Entity.Label("Text", Theme.Body.Sized(30), align: Align.Center),
            ShowNarrator = true,
            UseNarratorColors = true,
            SequenceWait = 0.5f,
            FadeTime = 5,
        };
    }

    public static JumpscareManager Scares(Hud hud)
    {
        // Without a sprite the image is a plain white block, so it stays switched off until a
        // scare needs it.
        var image = hud.GamePanel.Entity.Picture("Scare", null, Color.White);
        image.Entity.ActiveSelf = false;
        return new()
        {
            DirectImage = image,
            TentaclesFadeInSpeed = 4,
            TentaclesFadeOutSpeed = 0.6f,
        };
    }

    /// <summary>
    /// Negative margins spread the glow 140 past the sides and 44 past the top and bottom. It must
    /// be added before the text, to lie behind it, and kept out of the layout, or a column would
    /// give it a row.
    /// </summary>
    private static void Shade(Entity parent, float alpha) =>
        parent
            .Picture("Shade", Shapes.Glow, Theme.Night with { A = alpha }, UiRect.Stretched(-140, -44, -140, -44))
            .OutOfLayout();

    private static Entity Entry()
    {
        var entry = new Entity("Objective").With(Sized(ListWidth, 0)).With(new Column { Spacing = 6, Stretch = true });
        Shade(entry, 0.8f);
        return entry.With(
            new ObjectiveHolder
            {
                ObjectiveTitle = entry.Label("Title", Theme.Prose.In(Theme.Accent)),
                SubObjectives = entry.Column("Lines", spacing: 6).Transform,
            }
        );
    }

    private static Entity Line()
    {
        var line = new Entity("Line")
            .With(Sized(ListWidth, 0))
            .With(new Column { Padding = new(24, 0, 0, 0), Stretch = true });
        // The mark covers 2 to 12 from the left, inside the padding of 24 that holds the text off.
        line.Picture("Mark", Shapes.Diamond, Theme.Accent, Pinned(Align.TopLeft, 2, -10, 10, 10)).OutOfLayout();
        line.Label("Text", Theme.Body.Sized(24));
        return line;
    }

    private static ObjectiveNotification Notice(Entity parent)
    {
        var notice = parent.Area("Objective notice", Pinned(Align.Top, 0, -150, 480, 52));
        var card = notice.Overlay("Card", alpha: 0).Entity;
        Shade(card, 0.7f);
        card.Picture("Rule", Shapes.FadeSides, Theme.Accent, Band(Align.Bottom, 1.5f));
        return notice.Add(
            new ObjectiveNotification
            {
                Animator = notice.Add(new Animator(NoticeGraph)),
                Title = card.Label("Title", Theme.Overline.Sized(24).In(Theme.Ink), align: Align.Center),
            }
        );
    }
}
