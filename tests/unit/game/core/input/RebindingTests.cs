/*
 * Follows a rebinding from the moment it is prepared until it is applied, discarded, reset or
 * cancelled. Rebind only prepares a change: the menu rows show it at once, but the actions keep
 * their old controls until the overrides are applied. The tests therefore look from two sides,
 * with Shown reading the row and ActionsOf pressing the control to see what really responds. Build
 * adds the list of rows to the services of the fixture.
 */
namespace Quillnox.Tests;

public sealed class RebindingTests : ServicesFixture
{
    [Fact]
    public void AKeyIsTakenFromItsHolderOnlyOnApplyAndStaysSoInTheNextScene()
    {
        Rebind(Controls.JUMP, Key.E);
        // The row that would lose its key shows "None" in red as a warning, while E still works
        // its old action.
        Assert.Equal(
            ("E", "None", Color.Red),
            (Shown(Controls.JUMP), Shown(Controls.USE), Row(Controls.USE).Get<Image>().Color)
        );
        Assert.Equal([Controls.USE], ActionsOf(Key.E));

        InputManager.DiscardInputRebindOverrides();
        Assert.Equal(("Space", "E"), (Shown(Controls.JUMP), Shown(Controls.USE)));

        Rebind(Controls.JUMP, Key.E);
        Test.World.Scenes.Find<InputsUILoader>()!.ApplyBindingOverrides();
        LoadScene();
        Assert.Equal([Controls.JUMP], ActionsOf(Key.E));
        Assert.Equal(("None", Color.White), (Shown(Controls.USE), Row(Controls.USE).Get<Image>().Color));
        // The empty binding is written out as a null path; without it the default key would come
        // back on loading.
        Assert.Contains("""<Binding Index="0" Path="null" />""", InputManager.WriteOverridesToXML().ToString());
    }

    [Fact]
    public void KeysAreNamedInThePlayersLanguage()
    {
        GameLocalization.Instance.ChangeLanguage(Texts.Chinese);
        Assert.Equal(["空格", "鼠标左键", "E"], new[] { Controls.JUMP, Controls.FIRE, Controls.USE }.Select(Shown));
    }

    [Fact]
    public void TheLastOfTwoPreparedClaimsWinsAndKeysCanBeSwapped()
    {
        Rebind(Controls.JUMP, Key.P);
        Rebind(Controls.CROUCH, Key.P);
        // USE leaves E for Q before EXAMINE claims E, so neither of them ends up empty. JUMP does,
        // because CROUCH claimed P after it.
        Rebind(Controls.USE, Key.Q);
        Rebind(Controls.EXAMINE, Key.E);
        InputManager.ApplyInputRebindOverrides();
        Assert.Equal(
            ["None", "P", "Q", "E"],
            new[] { Controls.JUMP, Controls.CROUCH, Controls.USE, Controls.EXAMINE }.Select(Shown)
        );
    }

    [Fact]
    public void BindingsThatTheMenuCannotRestoreKeepTheirControl()
    {
        Rebind(Controls.FIRE, MouseButton.Left);
        InputManager.ApplyInputRebindOverrides();
        // Both actions share the left mouse button. A claim by FIRE must not take it from
        // LEFT_BUTTON, since the player could not give it back in the menu.
        Assert.Equal([Controls.FIRE, Controls.LEFT_BUTTON], ActionsOf(MouseButton.Left));
    }

    [Fact]
    public void CancellingRestoresTheRowAndDoesNotPause()
    {
        // Escape both cancels the wait and pauses the game, so the press that cancels must not
        // reach this handler.
        InputManager.Performed(Controls.PAUSE, () => Assert.Fail("The cancel key paused the game."));
        var button = Row(Controls.JUMP).Get<BindingField>().RebindControlButton;
        button.Press();
        Assert.Equal(("Press Button", false), (Shown(Controls.JUMP), button.Interactable));

        Tap(Key.Escape);
        Assert.Equal(("Space", true), (Shown(Controls.JUMP), button.Interactable));
        Assert.Equal([Controls.JUMP], ActionsOf(Key.Space));
    }

    [Fact]
    public void ResetActsOnlyWhileSomethingIsPending()
    {
        Rebind(Controls.MOVEMENT, Key.UpArrow, binding: 1);
        InputManager.ApplyInputRebindOverrides();
        // Nothing is pending after the apply, so this reset does nothing and Up Arrow stays.
        InputManager.ResetInputsToDefaults();
        Assert.Equal("Up Arrow", Shown(Controls.MOVEMENT + ".up"));

        Rebind(Controls.JUMP, Key.J);
        // Now JUMP is pending, and the reset also takes back the movement key that was applied
        // earlier.
        InputManager.ResetInputsToDefaults();
        InputManager.ApplyInputRebindOverrides();
        Assert.Equal(("W", "Space"), (Shown(Controls.MOVEMENT + ".up"), Shown(Controls.JUMP)));
    }

    [Fact]
    public void AStickBindingTakesOnlyAStickAndASceneChangeEndsTheWait()
    {
        const string Move = Controls.MOVEMENT + ".gamepad";
        // Binding 5 is the stick, so a key is not accepted and the row keeps its control.
        Rebind(Controls.MOVEMENT, Key.K, binding: 5);
        Assert.Equal("Left Stick", Shown(Move));

        InputManager.StartRebindOperation(Controls.MOVEMENT, 5);
        Devices.Gamepad.SetRightStick(Vector2.UnitX);
        Test.Frames();
        Assert.Equal("Right Stick", Shown(Move));

        // The stick is centred first, so that it cannot answer the next wait. Had that wait
        // outlived the scene, pressing E in ActionsOf would bind it to JUMP.
        Devices.Gamepad.SetRightStick(Vector2.Zero);
        InputManager.StartRebindOperation(Controls.JUMP, 0);
        LoadScene();
        Assert.Equal([Controls.USE], ActionsOf(Key.E));
    }

    protected override void Build(Entity root)
    {
        base.Build(root);
        var template = new Template(
            "Row",
            () =>
            {
                // The image belongs to the row itself, because its colour marks a lost binding.
                var row = new Entity("Row").With(new Image());
                return row.With(
                    new BindingField
                    {
                        BindingName = row.Child("Name").Add(new Label()),
                        BindingControl = row.Child("Control").Add(new Label()),
                        RebindControlButton = row.Add(new Button()),
                    }
                );
            }
        );
        var list = root.Child("List");
        list.Add(new InputsUILoader { BindingsParent = list.Transform, BindingTemplate = template });
    }

    /// <summary>
    /// Rows are named after their action, with a suffix such as ".up" or ".gamepad" where an action
    /// has several.
    /// </summary>
    private Entity Row(string name) => Test.World.Scenes.FindNamed(name)!;

    private string Shown(string row) => Row(row).Get<BindingField>().BindingControl.Text;

    private List<string> ActionsOf(InputControl control)
    {
        Hold(control);
        var actions = Devices.ActionsOf(GameActions.Asset).Maps.SelectMany(map => map.Actions);
        // The list is filled while the control is still held. A lazy query read after the release
        // would find nothing pressed.
        List<string> pressed = [.. actions.Where(action => action.IsPressed).Select(action => action.Name)];
        Hold(control, false);
        return pressed;
    }
}
