/*
 * Reads the notes and searches the keepsake box for its brass key. The papers are put back after
 * reading, and the box is turned in the hand until its catch can be pressed.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void ReadTheKeepersNote()
    {
        play.Read("Keeper's note");
        Checkpoint("The keeper's note");
        play.PutBack();
    }

    private void SearchTheKeepsakeBox()
    {
        play.Examine("Keepsake box").Expect(!play.SeesHotspot, "the catch to be out of sight at first");
        var box = play.Find("Keepsake box").Transform;
        play.TurnExamined(new(120, 0), until: () => play.SeesHotspot).Press(Controls.USE).Seconds(0.6f);
        var eye = play.Player.MainCamera.Transform;
        // Turns the box back until its front points away from the camera's right, a dot product
        // under 0.1 being roughly 84 degrees or more.
        play.TurnExamined(new(-120, 0), until: () => Vector3.Dot(box.Forward, eye.Right) < 0.1f);
        Checkpoint("The keepsake box, open");
        play.ExamineInside("Brass key")
            .Press(Controls.USE)
            .Seconds(1)
            .Expect(play.Find<Inventory>().ContainsItem(Items.BrassKey.GUID));
    }

    private void ReadTheBoxRoomNote()
    {
        // Ties the note to the code typed at the bedroom safe, so the two cannot drift apart
        // unnoticed.
        play.Read("Box room note").Expect(play.Hub.PaperText.PlainText.Contains(Clues.BedroomSafeCode));
        play.PutBack();
    }
}
