/*
 * Builds the page that sets out the privacy policy and asks for an answer. Build lays the page
 * over DarkScreen, writes one heading and text for each section, and ends with a button to agree
 * and one to refuse. The splash also uses DarkScreen and AgreeButton, so a change to either shows
 * in both scenes.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The privacy policy, reached from the splash and from the main menu.</summary>
public static class PolicyScene
{
    private const float Inset = 64;

    /// <summary>
    /// Each name makes two text keys, such as policy.kept and policy.kept.text, and the order is
    /// that on the page. The third text ends 698 down and the rule lies at 728, so a fourth section
    /// needs a new layout.
    /// </summary>
    private static readonly string[] Sections = ["kept", "sent", "erase"];

    public static SceneDefinition Definition { get; } = new("Policy", Build);

    internal static Entity DarkScreen(Entity root)
    {
        root.Adopt(Services.Build());
        root.Child("Camera").With(new Camera()).With(new AudioListener());
        var screen = root.Child("Interface").With(new Canvas()).With(new Image { Color = Theme.Night });
        screen.Picture("Glow", Shapes.Glow, Color.Hex(0x2c394b, 0.55f));
        return screen;
    }

    /// <summary>Nothing is looked up before the player has agreed.</summary>
    internal static Button AgreeButton(Entity parent, ZudoStart consent)
    {
        var agree = parent.BoxButton("policy.agree", consent.Agree, Sized(320, 60));
        agree.FocusFirst = true;
        agree.OnClick += () =>
        {
            // The host is set first, so that it is in place when the instance is created.
            AreaAdMgr.Ins.Host = GameContent.CityLookupHost;
            AreaAdMgr.Ins.CreateInstance();
        };
        return agree;
    }

    private static void Build(Entity root)
    {
        var page = DarkScreen(root).Panel("Page", Sized(1280, 860));
        page.Text("menu.policy", Theme.Title, Band(Align.Top, 90, -32, Inset));
        foreach (var (i, section) in Sections.Index())
        {
            page.Text($"policy.{section}", Theme.Overline.Sized(22), Band(Align.Top, 36, -165 - i * 180, Inset));
            page.Text(
                $"policy.{section}.text",
                Theme.Prose.Sized(32),
                Band(Align.Top, 130, -208 - i * 180, Inset),
                Align.TopLeft
            );
        }
        page.Rule(Band(Align.Bottom, 1.5f, 132, Inset));

        var consent = page.Add(new ZudoStart { m_index = 1 });
        var answers = page.Row("Answers", Band(Align.Bottom, 60, 38, Inset), spacing: 20);
        AgreeButton(answers, consent);
        // The empty area takes up the spare width, which pushes the two buttons to opposite ends
        // of the row.
        answers.Area("Gap", Sized(0, 0)).Add(new LayoutElement { Flexible = 1 });
        // Refusing is passed on to the consent component and also leaves the game.
        answers.BoxButton("policy.refuse", consent.Refuse, Sized(320, 60)).OnClick += () => ADSS.Ins.GameExit();
    }
}
