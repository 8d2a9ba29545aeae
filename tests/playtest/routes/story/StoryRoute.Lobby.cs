/*
 * Plays the lobby below the pump house, from a trip back up to the house to the filled lantern.
 * Lobby sets the order, and the steps pass on their results through the world and the inventory
 * held by play. Going up and down first checks that scene changes keep the player's place and the
 * state of doors. The fuse step needs bobby pins still carried, to offer as a wrong item.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Lobby()
    {
        LookInOnTheHouse();
        HearTheKeeperOut();
        ReadTheDutyBoard();
        FitTheFuses();
        TryTheLockers();
        CutOpenTheSack();
        FillLantern();
    }

    private void LookInOnTheHouse()
    {
        Checkpoint("Lobby");
        play.Use("Way up").UntilPlaying(HouseScene.Name);
        ExpectBackTo("Way down");
        // The door was opened earlier in the route, so finding it open shows that its state
        // outlived the change of scene.
        play.Expect(play.Find<DynamicObject>("Pump house door").IsOpened);
        Checkpoint("Back in the pump house");
        GoDownToTheWorks();
        ExpectBackTo("Way up");

        // Checks that the player arrives at the named exit, less than 1.5 away and looking within
        // 10 degrees of its forward direction. The exit is looked up on each call, because it
        // belongs to the scene just entered.
        void ExpectBackTo(string exit)
        {
            var (door, eyes) = (play.Find(exit).Transform, play.Player.MainCamera.Transform);
            play.Expect(
                Vector3.Distance(play.Position, door.Position) < 1.5f && Vector3.Angle(eyes.Forward, door.Forward) < 10
            );
        }
    }

    private void HearTheKeeperOut()
    {
        // Lets running dialogue end first, so that the press starts the keeper's talk and does not
        // act on another line.
        play.Approach("Lobby intercom").Until(() => !DialogueSystem.Instance.IsPlaying, within: 20);
        play.Press(Controls.USE).UntilSaid("keeper.down").Seconds(15);
        // After 15 seconds the talk must have moved on by itself: something is still playing, but
        // no longer the first line.
        play.Expect(DialogueSystem.Instance.IsPlaying && !play.IsSaying("keeper.down"));
        play.Press(Controls.USE).UntilSaid("keeper.why.2").Press(Controls.USE).UntilSaid("keeper.wrong").Seconds(1);
        Checkpoint("The keeper confesses");
    }

    private void ReadTheDutyBoard()
    {
        play.Enter("Duty board");
        Checkpoint("Duty board");
        play.LeavePuzzle();
    }

    private void FitTheFuses()
    {
        // With no fuses in, calling the elevator must not open its door.
        play.Use("Call button 2")
            .Seconds(1)
            .Expect(play.Find<ElevatorSystem>().State != ElevatorSystem.ElevatorState.DoorOpen);
        play.Use("Fuse box")
            .Pick(Items.BobbyPins)
            .Use("Table fuse")
            .StandBefore("Fuse box")
            .Use("Fuse box")
            .Pick(Items.Fuse)
            .Seconds(0.4f);
        Checkpoint("A fuse short");
        // One fuse of the two has been fitted, so the box must not yet count as connected; the
        // dropped fuse completes it.
        play.Expect(!play.Find<FuseboxPuzzle>().FusesConnected);
        play.Use("Dropped fuse").StandBefore("Fuse box").Use("Fuse box").Pick(Items.Fuse).Seconds(0.4f);
        Checkpoint("Fuses fitted");
        play.Expect(play.Find<FuseboxPuzzle>().FusesConnected);
    }

    private void TryTheLockers()
    {
        play.Hide("First locker");
        Checkpoint("In a locker");
        play.ComeOut().Hide("Open locker").ComeOut().Equip(Items.Flashlight).StandBefore("Second locker", 2.6f);
        Checkpoint("Lockers");
    }

    private void CutOpenTheSack()
    {
        play.Use("RustyKnife").Equip(Items.RustyKnife).StandBefore("Tied sack", 0.9f);
        Checkpoint("Rusty knife");
        play.LookAt("Tied sack").Press(Controls.USE).Seconds(0.6f);
        var hint = play.Hub.HintMessageGroup.Entity.FindBelow<Label>()!;
        // The hint has to hold a sprite tag, which draws the control as an image within the text.
        play.Expect(
            hint.IsShown && hint.Text.Contains("<sprite=", StringComparison.Ordinal),
            "a hint that names a control"
        );
        Checkpoint("How the knot opens");
        Strike("Tied sack", Controls.ADS);
        Break("Tied sack", Controls.FIRE, picture: "Slashing the sack");
    }

    private void FillLantern()
    {
        play.Use("Lantern").Use("LampOil").Equip(Items.Lantern);
        var lantern = play.Find<LanternItem>();
        // Some fuel must burn off first, or the refill would have nothing to add and the wait for
        // a full lantern would prove nothing.
        play.Until(() => lantern.lanternFuel < 0.995f);
        int cans = play.Count(Items.LampOil);
        play.Combine(Items.LampOil, Items.Lantern).Until(() => lantern.lanternFuel == 1);
        // One can must be used up, so 2 cans would become 1. Waiting for CanCombine first lets the
        // lantern finish refilling.
        play.Until(lantern.CanCombine).Expect(play.Count(Items.LampOil) == cans - 1).LookAt("Way up");
        Checkpoint("Lantern");
    }
}
