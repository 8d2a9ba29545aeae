/*
 * Plays the study leg: the keypad door, the satchel, the safe, the thermometer, the maze without
 * its ball and the keepsake box. The door comes first because the rest lies behind it. The keypad
 * and the safe are given a wrong code before the one from Clues.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Study()
    {
        TypeTheStudyCode();
        play.Open("Study door");
        TakeSatchel();
        CrackTheStudySafe();
        TryThermometer();
        TryTheMazeWithoutItsBall();
        SearchTheKeepsakeBox();
    }

    private void TypeTheStudyCode()
    {
        play.TryLocked("Study door").Enter("Study keypad").Type("Study keypad", "1234");
        Checkpoint("Keypad denies");
        play.LeavePuzzle().TryLocked("Study door");
        // The 9 must be gone after erase, or it would stand in front of the code typed next and
        // spoil it.
        play.Enter("Study keypad").PressKey("Study keypad", "9").PressKey("Study keypad", "erase");
        play.Type("Study keypad", Clues.StudyCode);
        Checkpoint("Keypad grants");
        play.UntilFree();
    }

    /// <summary>
    /// The satchel is proved by the room it gives: these coordinates must be valid in the
    /// inventory.
    /// </summary>
    private void TakeSatchel() => play.Use("Satchel").Expect(play.Inventory.IsCoordsValid(0, 0, 8, 7));

    private void CrackTheStudySafe()
    {
        play.StandBefore("Study safe", 1.5f);
        Checkpoint("Study safe");
        // The player still being held after 1.5 seconds shows that the wrong combination did not
        // open the safe.
        play.Enter("Study safe").Dial("059710").Press(Controls.JUMP).Seconds(1.5f).Expect(!play.IsInControl);
        // The wheel must be back at 0 before the right combination is dialled on a fresh visit.
        play.Press(Controls.RELOAD).Expect(play.Find<SafeWheel>().Number == 0).LeavePuzzle();
        play.Enter("Study safe").Dial(Clues.SafeCombination).Seconds(0.3f);
        Checkpoint("Safe dialled");
        play.Press(Controls.JUMP).UntilFree().Seconds(2);
        Checkpoint("Study safe open");
        play.Use("Study safe/Shelf/Keycard").Use("Study safe/Shelf/Pistol");
        play.Expect(play.Carries(Items.Keycard) && play.Carries(Items.Pistol));
    }

    private void TryThermometer()
    {
        // Waits for a warm reading first, so that the one below 4 at the draught is a real fall.
        play.Use("Thermometer").Equip(Items.Thermometer).Until(() => Thermometer.currTemp > 11);
        play.LookAt("Draught").Until(() => Thermometer.currTemp < 4);
        Checkpoint("Thermometer");
        play.Equip(Items.Flashlight);
    }

    private void TryTheMazeWithoutItsBall()
    {
        play.Read("Maze note").PutBack().Enter("Maze").PointerClick("Ball slot");
        play.Expect(!play.Find<MazePuzzle>().BallObject.Entity.IsActive, "the maze to have no ball").LeavePuzzle();
    }

    private void SearchTheKeepsakeBox()
    {
        play.Examine("Keepsake box").Expect(!play.SeesHotspot, "the catch to be out of sight at first");
        var box = play.Find("Keepsake box").Transform;
        play.TurnExamined(new(120, 0), until: () => play.SeesHotspot).Press(Controls.USE).Seconds(0.6f);
        var eye = play.Player.MainCamera.Transform;
        // Turns back until the box's forward is nearly square to the camera's right: a dot product
        // of 0.1 means about 84 degrees.
        play.TurnExamined(new(-120, 0), until: () => Vector3.Dot(box.Forward, eye.Right) < 0.1f);
        Checkpoint("The keepsake box, open");
        play.ExamineInside("Brass key").Press(Controls.USE).Seconds(1).Expect(play.Carries(Items.BrassKey));
    }
}
