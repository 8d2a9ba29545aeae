/*
 * Works the on-screen controls with the mouse pointer in touch mode and reads the result through
 * InputManager. Touch presses on the centre of a named control and stays down until Lift, so a
 * test can look at the state while the finger rests. The pointer must move only the control under
 * it and must never count as an attack.
 */
namespace Quillnox.Tests;

public sealed class TouchControlsTests() : ServicesFixture(touch: true)
{
    [Fact]
    public void ThePointerWorksTheStickThePadAndTheButtonsAndNeverAttacks()
    {
        Touch("Stick", drag: new(0, 300));
        Assert.Equal(1, InputManager.Stick.Y, 0.001f);
        // The same drag moves the mouse, yet it must neither turn the view nor fire.
        Assert.Equal(Vector2.Zero, InputManager.TouchPad);
        Assert.False(InputManager.ReadButton(Controls.FIRE));
        Lift();
        Assert.Equal(Vector2.Zero, InputManager.Stick);

        Touch("Look Pad");
        Devices.Mouse.MoveBy(new(36, 0));
        Test.Frames();
        Assert.Equal(new Vector2(2, 0), InputManager.TouchPad);
        Lift();

        // Sprint stays on after the finger lifts, which leaves the single pointer free to hold
        // Use.
        Touch("Sprint");
        Lift();
        Touch("Use");
        Assert.True(InputManager.ReadButton(Controls.USE) && InputManager.ReadButton(Controls.SPRINT));

        // Use is still held and Sprint still on when the controls vanish; both have to end, or
        // they would stick.
        Test.World.Scenes.FindNamed("Touch Controls")!.ActiveSelf = false;
        Test.Frames();
        Assert.False(InputManager.ReadButton(Controls.USE) || InputManager.ReadButton(Controls.SPRINT));
    }

    [Fact]
    public void HintsShowTheOnScreenControlUntilAGamepadIsUsed()
    {
        // LEAN's second binding shows its key even in touch mode.
        Assert.Equal(
            ("Glyph Touch input.action.use", "Glyph Z"),
            (GlyphOf(Controls.USE, 0), GlyphOf(Controls.LEAN, 1))
        );
        Tap(GamepadButton.South);
        Assert.Equal("Glyph Button X", GlyphOf(Controls.USE, 0));

        static string GlyphOf(string action, int binding) =>
            InputManager.GetBindingPath(action, binding)!.inputGlyph.GlyphSprite!.Name;
    }

    protected override void Build(Entity root)
    {
        base.Build(root);
        root.Adopt(TouchControls.Build());
    }

    private void Touch(string control, Vector2 drag = default)
    {
        Devices.Mouse.MoveTo(Test.World.Scenes.FindNamed(control)!.Get<UiRect>().ScreenBounds.Center);
        Hold(MouseButton.Left);
        // The drag comes after the press, so that it starts on the control.
        Devices.Mouse.MoveBy(drag);
        Test.Frames(2);
    }

    private void Lift()
    {
        Hold(MouseButton.Left, false);
        Test.Frames();
    }
}
