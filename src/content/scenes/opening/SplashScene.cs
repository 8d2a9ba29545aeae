/*
 * Shows the turning wheel, name and tagline on the dark screen, and holds a short consent panel
 * ready beneath them. The screen and the button to agree come from PolicyScene, so both places ask
 * in the same way. Refusing has no button here; the player reaches it through the full policy.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The game's mark, and then the question of consent.</summary>
public static class SplashScene
{
    private static readonly Sprite Mark = Shapes.Wheel();

    /// <summary>
    /// The title is made with an alpha of 0, the clip's first value, so it does not flash up before
    /// the fade begins.
    /// </summary>
    private static readonly AnimatorGraph FadeIn = new AnimatorGraph().State(
        "Appear",
        new AnimationClip(0.6f).Number<CanvasGroup>("", group => group.Alpha, (0, 0), (0.6f, 1))
    );

    public static SceneDefinition Definition { get; } = new("Splash", Build);

    private static void Build(Entity root)
    {
        var screen = PolicyScene.DarkScreen(root);
        root.Child("Steam").With(new SteamStats()).Tag = "Steam";

        var splash = screen.Area("Splash").With(new Splansh2024());
        var title = splash.Overlay("Title", alpha: 0).Entity.With(new Animator(FadeIn));
        title
            .Area("Mark", Pinned(Align.Center, 0, 250, 130, 130))
            .Picture("Wheel", Mark, Theme.Accent)
            .Entity.Add(new AutoRotate { RotateAxis = Axis.Z, RotateSpeed = -30 });
        // The name is set as plain text, while the tagline below is given by its key.
        title.Label("Name", Theme.Display, Band(Align.Center, 180, 80), Align.Center).Text = "Quillnox";
        title.Picture("Rule", Shapes.FadeSides, Theme.Accent, Pinned(Align.Center, 0, -15, 760, 2));
        title.Text("menu.tagline", Theme.Overline.Sized(22), Band(Align.Center, 40, -55), Align.Center);

        var policy = splash.Panel("policy", Pinned(Align.Bottom, 0, 110, 1000, 240));
        // The panel is built in full but starts inactive, so its buttons can't be pressed until it
        // is switched on.
        policy.ActiveSelf = false;
        policy.Text("policy.summary", Theme.Body, Band(Align.Top, 100, -20, inset: 48), Align.Center);
        var consent = policy.Add(new ZudoStart { m_index = 1 });
        var answers = policy.Row("Answers", Band(Align.Bottom, 60, 40), spacing: 24, Align.Center);
        answers.BoxButton("policy.read", consent.OpenPolicy, Sized(320, 60));
        PolicyScene.AgreeButton(answers, consent);
    }
}
