/*
 * Builds the menu scene that starts a round and opens the reward pages and the eye rest. Build is
 * handed to the definition and fills the scene's root: services first, then the street behind the
 * menu, the reward screens and the eye rest, and last the menu itself. The menu entries reach the
 * rewards through AdMore.Ins at the moment of a click, while the eye rest is passed to its entry
 * as a local.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The bonus level's own menu, before a view of its street.</summary>
public static class HomeScene
{
    /// <summary>
    /// Drawn in white so that the overlay can tint it, and at the 192 by 120 at which the overlay
    /// shows it. The lid's curve has its control point at y 108 and so dips to y 72 in the middle.
    /// </summary>
    private static readonly Sprite ClosedEye = Sprite.Draw(
        "Closed eye",
        192,
        120,
        c =>
            c.StrokePath(
                "M16 36Q96 108 176 36M38 54L22 78M74 70L66 98M118 70L126 98M154 54L170 78",
                SkiaSharp.SKColors.White,
                5
            )
    );

    private static readonly AnimatorGraph Drift = new AnimatorGraph().Loop(
        "Drift",
        new AnimationClip(30).Bob("", new(0.5f, 0.15f, 0.8f))
    );

    public static SceneDefinition Definition { get; } = new("Home", Build);

    private static void Build(Entity root)
    {
        root.Adopt(Services.Build());
        AddBackdrop(root);
        root.Adopt(RewardScreens.Build());
        // Must come before the menu, because the rest entry binds to a method of this very object.
        var rest = EyeRest(root);

        var menu = root.Child("Interface").With(new Canvas()).With(new ScreenshotCapturer());
        var home = menu.Add(new homeSrc());
        menu.Picture("Dusk", Shapes.FadeRight, Theme.Night with { A = 0.7f }, Side(Align.Left, 1400));
        var entries = menu.SideMenu(y: 50);
        // The rule and the tagline share this edge, and the title starts 4 units to its left.
        const float Left = SideMenuLeft + 26;
        menu.Text("home.title", Theme.Title.Sized(104), Pinned(Align.Left, Left - 4, 255, 1000, 160));
        menu.Picture("Rule", Shapes.FadeRight, Theme.Accent, Pinned(Align.Left, Left, 166, 700, 2));
        menu.Text("home.tagline", Theme.Overline.Sized(22), Pinned(Align.Left, Left, 128, 900, 40));

        // On a second visit the rewards are those kept from the first, not this scene's.
        entries.MenuButton("home.start").OnClick += () =>
        {
            // The round starts if the stamina check returns true; otherwise the click does nothing
            // further here.
            if (AdMore.Ins.judgeHaveTiLi())
                home.开始游戏();
        };
        // The page is looked up inside the lambda. A page captured while the menu is built could
        // belong to an instance that is no longer the current one.
        entries.MenuButton("home.sign_in", () => AdMore.Ins.签到.ActiveSelf = true);
        entries.MenuButton("home.wheel", () => AdMore.Ins.抽奖.ActiveSelf = true);
        entries.MenuButton("home.stamina", () => AdMore.Ins.体力.ActiveSelf = true);
        entries.MenuButton("home.rest", rest.开启护眼);
        entries.MenuButton("menu.main_menu", () => menu.Scene!.World.Scenes.Load(SaveGameManager.MM)).AsBack();
    }

    private static void AddBackdrop(Entity root)
    {
        var street = root.Child("Street");
        var look = street.Child("Standard look").Add(Looks.Standard());
        look.Entity.Add(GameOptions.ForPicture(look));
        Street.AddDaylight(street);
        Street.Tile(street, 0);
        Street.Tile(street, 1);
        // The end square follows the two tiles, 0 and 1, so it starts at twice the tile length.
        // Adding a tile means moving it too.
        Street.Square(street, "End", 2 * Street.TileLength, yaw: 0).Put(StreetProps.SnackStand, new(0, 0, 8), 180);
        street.Put(Hazards.Piano, new(2.6f, 3.3f, 17), 200);
        street.Put(Hazards.Balloons, new(2.6f, 4.6f, 17));
        street.Put(Hazards.Scooter, new(2.4f, 0, 14.5f), 120);
        street.Put(Hazards.Lorry, new(0, 0, 25), 180);
        // The hazards stand at Z 14.5 to 25, which is 7.5 to 18 beyond the camera's 7. Moving the
        // camera along Z changes how they fill the view behind the menu.
        street
            .Child("Camera", new(-1.5f, 1.8f, 7), new(-10, 6, 0))
            .With(new Camera { FieldOfView = 55 })
            .With(new AudioListener())
            .With(new Animator(Drift));
    }

    private static HuYan EyeRest(Entity root)
    {
        var rest = root.Child("Eye rest").With(new Canvas { SortOrder = 2 }).Add(new HuYan());
        var overlay = rest.Entity.Area("Overlay").With(new Image { Color = Color.Hex(0x0b1d15) });
        overlay.ActiveSelf = false;
        overlay.Picture("Eye", ClosedEye, Theme.Good, Pinned(Align.Center, 0, 200, 192, 120));
        overlay.Text("home.rest", Theme.Title, Band(Align.Center, 100, 70), Align.Center);
        overlay.Text(
            "home.rest.text",
            Theme.Prose.In(Theme.Good),
            Band(Align.Center, 100, -30, inset: 300),
            Align.Center
        );
        // Resuming takes two handlers: BackTimeScale on the component, and the one added here that
        // hides the overlay. Without the second, the overlay would be left to other code to hide.
        overlay.BoxButton("menu.resume", rest.BackTimeScale, Pinned(Align.Center, 0, -170, 250, 60)).AsBack().OnClick +=
            () => overlay.ActiveSelf = false;
        return rest;
    }
}
