/*
 * Works the menus through mouse presses and menu choices, and checks what a click hits, when
 * leaving asks a question and when saving is refused. Each test builds its own Play, in an empty
 * level unless the scene matters. Click is the path for real pointer input: it finds a control,
 * moves the mouse there, then presses and releases with time between. Choose is used where only
 * the outcome of a choice counts.
 */
namespace Quillnox.Tests;

/// <summary>The pause menu and the death screen, worked by the mouse as a player works them on a slow machine.</summary>
public sealed class PauseMenuTests
{
    [Fact]
    public void AtTwentyFramesASecondEachClickReachesWhatIsUnderThePointerAndNothingBeneath()
    {
        using var play = Play.In(_ => { }, framesPerSecond: 20);
        play.Seconds(1).Pause();
        Click(play, "menu.options", "options.section.picture");
        var (counter, vignette) = (Radio(GameOptions.FrameRate), Radio(GameOptions.Vignette));
        // Next brings the vignette to index 0. This unapplied change is what makes "menu.back"
        // raise the question below.
        Click(play, Arrow(GameOptions.Vignette, "Next"));
        Assert.Equal(0u, vignette.Current);

        // The question's "Cancel" stands over the frame counter's arrow, which a click passed on would flip.
        Click(play, "menu.back");
        var cancel = play.Control("menu.cancel")!;
        // This guards the test itself: were the arrow not beneath "Cancel", the click that follows
        // would prove nothing.
        Assert.Equal(Arrow(GameOptions.FrameRate, "Previous"), Beneath(cancel));
        Click(play, cancel);
        Assert.Equal((0u, false), (counter.Current, play.Shows(Widgets.Localized("menu.discard.title"))));

        // Previous and Next on the counter cancel out, leaving 0, while the vignette goes from 0
        // back to 1. Hence the pair (0, 1) after applying.
        Click(play, Arrow(GameOptions.FrameRate, "Previous"), Arrow(GameOptions.FrameRate, "Next"));
        Click(play, Arrow(GameOptions.Vignette, "Previous"), play.Control("menu.apply")!);
        Assert.Equal((0u, 1u), (counter.Current, vignette.Current));
        Click(play, "menu.back");
        Assert.True(play.Shows(Widgets.Localized("menu.paused")));

        // "Load last save" stands in the middle of the screen.
        play.Choose("menu.resume").Teleport(new(4, 0, 0)).Save();
        // The player dies at x -4 after saving at x 4, so the position after loading tells the
        // save from the place of death.
        play.Teleport(new(-4, 0, 0)).Player.PlayerHealth.ApplyDamageMax();
        play.Seconds(3);
        Click(play, "menu.load_last");
        Assert.Equal(4, play.UntilPlaying("Room").Position.X, 0.01f);

        OptionsRadio Radio(string name) => play.Find<OptionsRadio>(name);

        Button Arrow(string option, string side) => play.Find($"{option}/Choice/{side}").Get<Button>();

        // Takes the second Selectable under the middle of the control, the first being the control
        // itself. Entities without one drop out in OfType, and null means nothing else lies there.
        Selectable? Beneath(Selectable control)
        {
            var under = new List<Entity>();
            play.World.Ui.RaycastAll(control.Rect.ScreenBounds.Center, under);
            return under.Select(entity => entity.Find<Selectable>()).OfType<Selectable>().Skip(1).FirstOrDefault();
        }
    }

    /// <summary>
    /// The three seconds played at the start count as unsaved, so leaving without a save asks.
    /// Saving and leaving at once does not, and three more seconds of play after the save make it
    /// ask again.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(3, true, true)]
    public void LeavingAsksOnlyWhenPlaySinceTheLastSaveWouldBeLost(float secondsAfterSave, bool saves, bool asks)
    {
        using var play = Play.In(_ => { });
        play.Seconds(3).Pause();
        if (saves)
            play.Choose("menu.save").Until(() => play.Shows(Widgets.Localized("menu.saved")));
        if (secondsAfterSave > 0)
            play.Choose("menu.resume").Seconds(secondsAfterSave).Pause();

        play.Choose("menu.main_menu").Seconds(0.5f);
        Assert.Equal(asks, play.Shows(Widgets.Localized("menu.leave.title")));
        if (asks)
            play.Choose("menu.leave.yes");
        play.UntilMainMenu();
    }

    [Fact]
    public void NoGameIsSavedWithACreatureAtThePlayersHeels()
    {
        using var play = Play.In(WorksScene.Definition);
        var creature = play.Find<NPCStateMachine>("South creature");
        // Three units toward -Z at yaw 0, the player faces the creature.
        play.Teleport(creature.Transform.Position + new Vector3(0, 0, -3), yaw: 0).Frames(2);
        creature.ChangeState("Chase");
        play.Frames(3).Pause().Choose("menu.save").Seconds(1);
        Assert.True(play.Shows(Widgets.Localized("menu.save_hunted")));
        Assert.False(play.Shows(Widgets.Localized("menu.saved")));

        // With the creature gone the same button saves, which shows that it alone was the reason
        // for the refusal.
        creature.Entity.ActiveSelf = false;
        play.Choose("menu.save").Until(() => play.Shows(Widgets.Localized("menu.saved")));
    }

    [Fact]
    public void TheBonusLevelLeavesWithoutAQuestionForItHasNoSaves()
    {
        using var play = Play.In(CityScene.Definition);
        // No answer is chosen on the way, so a question would keep the main menu from coming.
        play.Seconds(3).Pause().Choose("menu.main_menu").UntilMainMenu();
    }

    /// <summary>Moves the pointer onto each in turn, and presses a fifth of a second later.</summary>
    private static void Click(Play play, params object[] controls)
    {
        var mouse = play.World.Input.Mouse;
        foreach (var named in controls)
        {
            // A name is looked up only when its turn comes, waiting until the control appears, so
            // it may belong to a page that an earlier click opens. A Selectable has to be found
            // before the call.
            var control =
                named as Selectable
                ?? play.Until(() => play.Control((string)named) is not null).Control((string)named)!;
            mouse.MoveTo(control.Rect.ScreenBounds.Center);
            play.Seconds(0.2f);
            mouse.Set(MouseButton.Left, true);
            // At twenty frames a second the button is down for two frames.
            play.Seconds(0.1f);
            mouse.Set(MouseButton.Left, false);
            play.Seconds(0.3f);
        }
    }
}
