namespace Quillnox.Playtest;

// Examine mode, and the pointer that it shares with the puzzles.
public sealed partial class Play
{
    /// <summary>The key on an examined item's hotspot is in full view.</summary>
    public bool SeesHotspot => Hub.ExamineHotspots.FindBelow<Image>() is { Alpha: 1 };

    /// <summary>Walks up to a thing and lifts it.</summary>
    public Play Examine(string name) => Approach(name).Press(Controls.EXAMINE).UntilInHand(name);

    /// <summary>Picks out something that lies inside the examined item.</summary>
    public Play ExamineInside(string name) => PointerClick(Find(name)).UntilInHand(name);

    /// <summary>Lifts a paper and opens its text, which stays on the screen until <see cref="PutBack"/>.</summary>
    public Play Read(string name) =>
        Examine(name).Press(Controls.USE).Until(() => Hub.PaperPanel.Alpha == 1, within: 2, $"the text of {name}");

    public Play PutBack()
    {
        var item = Player.ExamineController.ExaminedItem?.Entity ?? throw Failure("Nothing is being examined");
        return Press(Controls.EXAMINE).Until(() => item.Find<ExaminePutter>() is null, within: 3, $"{item} to go back");
    }

    /// <summary>Drags the examined item round, at a speed in pixels a second, until something holds.</summary>
    public Play TurnExamined(Vector2 speed, Func<bool> until) =>
        IsTouch
            ? PointAt(OpenPad).DragMouse(Controls.LEFT_BUTTON, speed, until)
            : DragMouse(Controls.FIRE, speed, until);

    /// <summary>Moves the examine pointer over a point of the world.</summary>
    public Play PointAt(Vector3 point)
    {
        Expect(Hub.PointerImage.IsShown, "the pointer to be shown");
        if (IsTouch)
            return PointAt(Player.MainCamera.ToScreen(point).AsVector2());
        World.Input.Mouse.MoveBy((Player.MainCamera.ToScreen(point) - Hub.PointerImage.Transform.Position).AsVector2());
        return Frames(2);
    }

    public Play PointAt(Entity part) => PointAt(MiddleOf(part));

    public Play PointerClick(Entity part) => PointAt(part).Press(Controls.LEFT_BUTTON);

    public Play PointerClick(string name) => PointerClick(Find(name));

    /// <summary>Takes hold of a part with the pointer and drags it, at a speed in pixels a second, until something holds.</summary>
    public Play PointerDrag(Entity part, Vector2 speed, Func<bool> until) =>
        PointAt(part).DragMouse(Controls.LEFT_BUTTON, speed, until);

    private Play UntilInHand(string name) =>
        Expect(Player.ExamineController.ExaminedItem?.Entity == Find(name), $"{name} to be examined").Seconds(1);

    private Play DragMouse(string button, Vector2 speed, Func<bool> until)
    {
        return Holding(button, () => Frames().Until(MoveOn, within: 20, "the end of the drag"));

        bool MoveOn()
        {
            bool isDone = until();
            if (!isDone)
                World.Input.Mouse.MoveBy(speed * FrameTime);
            return isDone;
        }
    }
}
