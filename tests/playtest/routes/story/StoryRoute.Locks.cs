/*
 * Opens the route's gates, doors and safes, and the fuse box, using carried items, codes from
 * Clues or a picked lock. A refusal is read from IsLocked, or from the player still being held by
 * the puzzle; success is read from the lock, from UntilFree or from the loot. The steps feed one
 * another: the study safe gives the keycard for the pump house, and the tin gives the pins for the
 * bedroom door.
 */
namespace Quillnox.Playtest;

// Every lock is given a wrong answer before the right one.
public sealed partial class StoryRoute
{
    private void UnlockTheGate()
    {
        // A battery is offered to the padlock and must leave the gate locked after 1.2 seconds.
        play.Use("Gate").Pick(Items.Battery).Seconds(1.2f).Expect(IsLocked("Gate")).StandBefore("Gate padlock");
        Checkpoint("Gate padlock");
        play.Use("Gate padlock").Pick(Items.GateKey).Until(() => !IsLocked("Gate"));
        // The key is used up by the padlock, so it must be gone from the inventory.
        play.Expect(!play.Carries(Items.GateKey));
    }

    private void TakeBobbyPins()
    {
        play.Approach("Tin of bobby pins").Seconds(0.3f);
        Checkpoint("Tin of bobby pins");
        play.Use("Tin of bobby pins").Expect(play.Count(Items.BobbyPins) == 3);
    }

    private void TypeTheStudyCode()
    {
        play.TryLocked("Study door").Enter("Study keypad").Type("Study keypad", "1234");
        Checkpoint("Keypad denies");
        play.LeavePuzzle().TryLocked("Study door");
        // Types a stray 9 and erases it, so the code that follows is accepted only if erasing
        // really removes the digit.
        play.Enter("Study keypad").PressKey("Study keypad", "9").PressKey("Study keypad", "erase");
        play.Type("Study keypad", Clues.StudyCode);
        Checkpoint("Keypad grants");
        play.UntilFree();
    }

    private void CrackTheStudySafe()
    {
        play.StandBefore("Study safe", 1.5f);
        Checkpoint("Study safe");
        // Jump tries the handle. Still being without control after 1.5 seconds means that the safe
        // has not opened and let the player go.
        play.Enter("Study safe").Dial("059710").Press(Controls.JUMP).Seconds(1.5f).Expect(!play.IsInControl);
        // Reload has to bring the wheel back to 0, and the safe is then left and entered afresh
        // for the true combination.
        play.Press(Controls.RELOAD).Expect(play.Find<SafeWheel>().Number == 0).LeavePuzzle();
        play.Enter("Study safe").Dial(Clues.SafeCombination).Seconds(0.3f);
        Checkpoint("Safe dialled");
        play.Press(Controls.JUMP).UntilFree().Seconds(2);
        Checkpoint("Study safe open");
        play.Use("Study safe/Shelf/Keycard").Use("Study safe/Shelf/Pistol");
        play.Expect(play.Carries(Items.Keycard) && play.Carries(Items.Pistol));
    }

    private void PickTheBedroomLock()
    {
        // Sets the pin 20 past the angle that opens the lock; for an angle of 30 it would stand at
        // 50.
        play.GoTo(new(-1.1f, House.UpperFloor, -1.2f)).Enter("Bedroom door").SwingPin(SweetSpot() + 20);
        play.Holding(
            Controls.JUMP,
            () =>
            {
                play.Seconds(0.6f);
                Checkpoint("Pin off the spot");
                // Force is kept on until a pin is lost, so this wait ends only if exactly 3 were
                // carried at the start.
                play.Until(() => play.Count(Items.BobbyPins) == 2);
            }
        );
        play.LeavePuzzle().Expect(IsLocked("Bedroom door"));
        play.Enter("Bedroom door")
            .SwingPin(SweetSpot())
            .Holding(Controls.JUMP, () => play.Until(() => !IsLocked("Bedroom door")));
        play.UntilFree().Seconds(1);
        Checkpoint("Lock picked");

        // Reads the angle from the lock itself, so the route needs no fixed value for it.
        float SweetSpot() => play.Find<LockpickInteract>("Bedroom door").UnlockAngle;
    }

    private void OpenTheBedroomSafe()
    {
        // The study's code serves as the wrong answer here, which works only while the two codes
        // differ.
        play.StandBefore("Bedroom safe", 1.5f)
            .Enter("Bedroom safe")
            .Type("Bedroom safe", Clues.StudyCode)
            .Seconds(1.2f)
            .Expect(!play.IsInControl);
        // Two digits are left standing for the picture; the keypad is then left and entered again
        // before the full code is typed.
        play.PressKey("Bedroom safe", "5").PressKey("Bedroom safe", "5");
        Checkpoint("Safe keypad");
        play.LeavePuzzle().Enter("Bedroom safe").Type("Bedroom safe", Clues.BedroomSafeCode).UntilFree().Seconds(2);
        Checkpoint("Bedroom safe open");
        play.Use("Safe ammunition").Use("Bedroom safe/Shelf/PistolLight");
        play.Expect(play.Carries(Items.PistolAmmo) && play.Carries(Items.PistolLight));
    }

    private void SwipeTheKeycard()
    {
        play.TryLocked("Pump house door")
            .Use("VisitorCard")
            .StandBefore("Card reader")
            .Use("Card reader")
            .Pick(Items.VisitorCard)
            .Seconds(0.6f);
        Checkpoint("Wrong card");
        // The visitor's card must leave the door locked. The keycard comes from the study safe, so
        // that step has to come first.
        play.Expect(IsLocked("Pump house door")).Use("Card reader").Pick(Items.Keycard).Seconds(0.6f);
        Checkpoint("Right card");
        play.Drop(Items.VisitorCard);
    }

    private void FitTheFuses()
    {
        play.Use("Call button 2")
            .Seconds(1)
            .Expect(play.Find<ElevatorSystem>().State != ElevatorSystem.ElevatorState.DoorOpen);
        // Bobby pins are offered as something the box cannot use, before the first real fuse is
        // fetched from the table.
        play.Use("Fuse box")
            .Pick(Items.BobbyPins)
            .Use("Table fuse")
            .StandBefore("Fuse box")
            .Use("Fuse box")
            .Pick(Items.Fuse)
            .Seconds(0.4f);
        Checkpoint("A fuse short");
        play.Expect(!play.Find<FuseboxPuzzle>().FusesConnected);
        play.Use("Dropped fuse").StandBefore("Fuse box").Use("Fuse box").Pick(Items.Fuse).Seconds(0.4f);
        Checkpoint("Fuses fitted");
        play.Expect(play.Find<FuseboxPuzzle>().FusesConnected);
    }

    private void ReadTheDutyBoard()
    {
        play.Enter("Duty board");
        Checkpoint("Duty board");
        play.LeavePuzzle();
    }

    private void TypeTheColdStoreCode()
    {
        // This keypad is typed on from where the player stands, without Enter, so no LeavePuzzle
        // is needed afterwards.
        play.TryLocked("Cold store door")
            .StandBefore("Cold store keypad")
            .Type("Cold store keypad", "77")
            .Seconds(1.2f)
            .Expect(IsLocked("Cold store door"));
        play.Type("Cold store keypad", Clues.ColdStoreCode);
        Checkpoint("Cold store keypad");
        play.Open("Cold store door");
    }

    private void DialTheCagePadlock()
    {
        // The wrong number is set after entering by the gate and the right one after entering by
        // the padlock, which tries both ways in to the same wheels.
        play.Enter("Cage gate")
            .TurnWheels("Cage padlock", "519")
            .Seconds(1.5f)
            .LeavePuzzle()
            .Expect(IsLocked("Cage gate"));
        play.Enter("Cage padlock").TurnWheels("Cage padlock", Clues.CageCode).Seconds(0.4f);
        Checkpoint("Cage padlock");
        // The gate can be opened only once the padlock puzzle has given control back.
        play.UntilFree().Open("Cage gate");
        Checkpoint("Cage open");
        play.Use("ControlRoomKey").Expect(play.Carries(Items.ControlRoomKey));
    }

    private bool IsLocked(string door) => play.Find<DynamicObject>(door).isLocked;
}
