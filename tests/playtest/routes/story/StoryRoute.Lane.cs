namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Lane()
    {
        play.Move(Vector2.UnitY, 0.3f).Expect(play.State == "Walk");
        play.Holding(Controls.CROUCH, () => play.Until(() => play.State == "Crouch").Seconds(0.5f))
            .Until(() => play.State == "Idle");
        play.Press(Controls.JUMP).Expect(play.State == "Jump").Until(() => play.State == "Idle");
        play.Holding(Controls.SPRINT, () => play.Move(Vector2.UnitY, 0.3f).Expect(play.State == "Run"));
        Checkpoint("On foot");
        SearchToolbox();
    }
}
