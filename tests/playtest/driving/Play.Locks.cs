namespace Quillnox.Playtest;

// Puzzles that take over the view, and the locks among them.
public sealed partial class Play
{
    /// <summary>Stands squarely in front of a thing that faces its +Z, and looks at it.</summary>
    public Play StandBefore(string name, float distance = 0.9f)
    {
        var thing = Approach(name).Find(name);
        var spot = thing.Transform.Position + thing.Transform.Forward * distance;
        return GoTo(spot with { Y = Position.Y }).LookAt(thing).Seconds(0.3f);
    }

    /// <summary>Uses a puzzle, and waits until it takes input.</summary>
    public Play Enter(string name) =>
        Use(name).Until(() => Hub.ControlsInfoPanel.Entity.IsActive, within: 3, $"{name} to be entered").Seconds(0.6f);

    public Play LeavePuzzle() => Press(Controls.EXAMINE).UntilFree();

    public Play UntilFree() => Until(() => IsInControl, within: 6, "the controls to come back").Frames(2);

    /// <summary>Types digits and confirms them: with the pointer if it is shown, and otherwise by aiming at each key.</summary>
    public Play Type(string keypad, string digits)
    {
        foreach (char digit in digits)
            PressKey(keypad, $"{digit}");
        return PressKey(keypad, "enter");
    }

    public Play PressKey(string keypad, string key)
    {
        var cap = Find(keypad).Tree().First(part => part.Name == $"Key {key}");
        return Hub.PointerImage.IsShown ? PointerClick(cap) : Approach(cap).Press(Controls.USE);
    }

    /// <summary>Clicks each wheel of a number padlock until it shows its digit.</summary>
    public Play TurnWheels(string padlock, string digits)
    {
        foreach (var (wheel, digit) in Find<PadlockPuzzle>(padlock).PadlockDigits.Zip(digits))
        {
            for (int clicks = 0; clicks < 10 && wheel!.CurrentNumber != digit - '0'; clicks++)
                PointerClick(wheel.Entity);
            Expect(wheel!.CurrentNumber == digit - '0', $"{wheel.Entity} to show {digit}");
        }
        return this;
    }

    /// <summary>Dials right, left and right to three pairs of digits: holding the key while far off, then tapping it.</summary>
    public Play Dial(string combination)
    {
        var dial = Find<SafeWheel>();
        for (int pair = 0; pair < 3; pair++)
        {
            var (number, direction) = (int.Parse(combination.AsSpan(2 * pair, 2)), pair == 1 ? -1 : 1);
            int StepsLeft() => ((number - dial.Number) * direction + 100) % 100;
            var way = Vector2.UnitX * direction;
            Steer(way).Frames().Until(() => StepsLeft() < 3, within: 30).Steer(Vector2.Zero).Frames(2);
            for (int taps = StepsLeft(); taps > 0; taps--)
                Steer(way).Frames(2).Steer(Vector2.Zero).Frames(2);
            Expect(dial.Number == number, $"the dial to stand at {number}");
        }
        return this;
    }

    /// <summary>Moves the mouse until the bobby pin stands at an angle.</summary>
    public Play SwingPin(float degrees)
    {
        var picking = Find<LockpickComponent>();
        return Until(IsThere, within: 5, $"the pin to stand at {degrees} degrees");

        bool IsThere()
        {
            float error = degrees - picking.BobbyPinAngle;
            bool isThere = MathF.Abs(error) < 0.1f;
            if (!isThere)
            {
                float turn = Math.Clamp(error, -200 * FrameTime, 200 * FrameTime);
                Swipe(Vector2.UnitX * turn * InputManager.PaceFrame / picking.BobbyPinRotateSpeed);
            }
            return isThere;
        }
    }
}
