namespace Quillnox.Playtest;

// What must hold while the monkey plays, and after it.
public sealed partial class Monkey
{
    /// <summary>Below the deepest pit of any level.</summary>
    private const float Abyss = -30;

    private static readonly string[] WaysOut = [Controls.PAUSE, Controls.EXAMINE, Controls.USE, Controls.JUMP];
    private static readonly Vector2[] Compass = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>
    /// Tries what a player would try, until they walk about inside the level or, being dead or out of it, have a menu
    /// that they can point at.
    /// </summary>
    private void Judge()
    {
        // Keys that the monkey has bound to something else are the player's own doing.
        if (InputManager.HasReference)
        {
            InputManager.PrepareDefaultBindings();
            InputManager.ApplyInputRebindOverrides();
        }

        for (int attempt = 0; ; attempt++)
        {
            play.Until(() => play.Scene != SaveGameManager.LMS && !play.World.Scenes.IsLoading, within: 30);
            Observe();
            bool isAlive = IsInLevel && !play.Hub.PlayerDied;
            if (isAlive ? CanWalkAndPause() : !Input.Mouse.IsCaptured && UsableControls().Count > 0)
                return;
            if (attempt == 60)
                throw play.Failure(isAlive ? $"The player can't regain control: {Plight()}" : "There is no menu");
            if (IsInLevel && !play.Hub.PlayerDied)
                TryWayOut(WaysOut[attempt % WaysOut.Length]);
            play.Seconds(random.Range(0.5f, 3));
        }
    }

    private string Plight() =>
        $"in control {play.IsInControl}, grounded {play.Player.PlayerStateMachine.IsGrounded}, "
        + $"pointer captured {Input.Mouse.IsCaptured}, showing [{string.Join(" | ", play.ShownLabels.Select(label => label.Text))}]";

    private void TryWayOut(string action)
    {
        // Escape only cancels a dialog that asks whether to discard changed options.
        if (play.Control("menu.discard.yes") is { } discard)
            play.Click(discard);
        else if (play.Hub.IsPaused || play.Hub.IsInventoryShown)
            play.Press(Controls.PAUSE);
        else if (action != Controls.PAUSE || !play.IsInControl)
            play.Press(action);
    }

    private bool CanWalkAndPause()
    {
        var scene = play.World.Scenes.Active;
        bool IsFree() => play.World.Scenes.Active == scene && play.IsInControl && !play.Hub.PlayerDied;

        if (!IsFree() || !play.Player.PlayerStateMachine.IsGrounded || play.State is not ("Idle" or "Crouch"))
            return false;
        var start = play.Position;
        play.Expect(IsWalledIn(start + Vector3.Up * 0.5f), "the player to be inside the level");
        foreach (var way in Compass)
        {
            play.Move(way, 0.6f);
            if (!IsFree())
                return false;
            if ((play.Position - start).Flat.Length() > 0.3f)
                return Input.Mouse.IsCaptured && play.Press(Controls.PAUSE).Control("menu.resume") is not null;
        }
        return false;
    }

    private bool IsWalledIn(Vector3 point)
    {
        var walls = LayerMask.Of(Layers.Default, Layers.Interact, Layers.Slide, Layers.Boundary);
        return Compass.All(way =>
            play.World.Physics.Raycast(new Ray(point, new(way.X, 0, way.Y)), out _, 1000, walls, triggers: false)
        );
    }

    private void Observe()
    {
        if (!IsInLevel)
            return;
        play.Expect(play.Position.Y > Abyss || play.Hub.PlayerDied, "the player not to fall out of the level");
        met.Add(
            play.Hub.IsPaused ? "paused"
            : play.Hub.IsInventoryShown ? "inventory"
            : play.Hub.PlayerPresence.IsCameraSwitched ? "other camera"
            : play.State
        );
    }
}
