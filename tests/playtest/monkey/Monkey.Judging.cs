namespace Quillnox.Playtest;

// What must hold while the monkey plays, and after it.
public sealed partial class Monkey
{
    /// <summary>Below the deepest pit of any level.</summary>
    private const float Abyss = -30;

    /// <summary>Metres that a free player can cover, even in the elevator.</summary>
    private const float Room = 1.5f;

    /// <summary>A height at which a boundary runs on over its gateways.</summary>
    private const float AboveGates = 3;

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

    private string Plight()
    {
        if (!play.IsInControl)
            return $"the screen shows [{string.Join(" | ", play.ShownLabels.Select(label => label.Text))}]";
        var near = new List<Collider>();
        play.World.Physics.OverlapSphere(play.Position + Vector3.Up * 0.6f, 0.9f, near, Layers.Solid);
        return $"they are among [{string.Join(" | ", near.Select(collider => collider.Entity.Path).Distinct())}]";
    }

    private void TryWayOut(string action)
    {
        // Escape only cancels a dialog that asks whether to discard changed options.
        if (play.Control("menu.discard.yes") is { } discard)
            play.Click(discard);
        else if (play.Hub.IsInventoryShown)
            play.Press(Controls.INVENTORY);
        else if (play.Hub.IsPaused)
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
        play.Expect(IsWalledIn(play.Position + Vector3.Up * 0.5f), "the player to be inside the level");

        // Whoever has jumped in behind the furniture may have to jump out again.
        var roamed = new Bounds(play.Position, play.Position);
        for (int stride = 0; stride < 12; stride++)
        {
            Input.Mouse.MoveBy(new(random.Range(-900f, 900), 0));
            play.Steer(random.Pick(Compass));
            if (stride >= 6)
                play.Press(Controls.JUMP);
            play.Seconds(0.8f);
            Release();
            if (!IsFree())
                return false;
            roamed = roamed.Including(play.Position);
            if (roamed.Size.Flat.Length() > Room)
                return Input.Mouse.IsCaptured && play.Press(Controls.PAUSE).Control("menu.resume") is not null;
        }
        return false;
    }

    /// <summary>Under the sky only the level's boundary counts: the hills and trees beyond it enclose a point too.</summary>
    private bool IsWalledIn(Vector3 point)
    {
        bool Meets(Vector3 from, Vector3 way, LayerMask walls) =>
            play.World.Physics.Raycast(new Ray(from, way), out _, 1000, walls, triggers: false);
        int Around(Vector3 from, LayerMask walls) =>
            Enumerable.Range(0, 16).Count(i => Meets(from, Quaternion.Euler(0, i * 22.5f, 0) * Vector3.UnitZ, walls));

        // A boundary may leave a stretch to a building.
        return Around(point with { Y = AboveGates }, LayerMask.Of(Layers.Boundary)) > 10
            || (Meets(point, Vector3.Up, Layers.Solid) && Around(point, Layers.Solid) == 16);
    }

    /// <summary>True when the player is doing something for the first time.</summary>
    private bool Observe()
    {
        if (!IsInLevel)
            return false;
        play.Expect(play.Position.Y > Abyss || play.Hub.PlayerDied, "the player not to fall out of the level");
        return met.Add(
            play.Hub.IsPaused ? "paused"
            : play.Hub.IsInventoryShown ? "inventory"
            : play.Hub.PlayerPresence.IsCameraSwitched ? "other camera"
            : !play.IsInControl && play.State == "Idle" ? "held still"
            : play.State
        );
    }
}
