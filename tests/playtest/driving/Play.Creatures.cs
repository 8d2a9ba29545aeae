namespace Quillnox.Playtest;

// Hiding from creatures, and penning them in.
public sealed partial class Play
{
    /// <summary>No time to open a menu: creatures do not wait for one.</summary>
    public bool IsHuntedClosely => World.Scenes.All<NPCStateMachine>().Any(creature => creature.IsHuntingClosely);

    /// <summary>Gets into a hiding place of either style, and waits until the player has settled.</summary>
    public Play Hide(string name)
    {
        var place = Find<HideInteract>(name);
        if (place.HideStyle == HideInteract.HideStyleEnum.Interact)
            Use(name);
        else
        {
            GoTo(place.PlayerUnhidePosition.Position).LookAt(name).Steer(Vector2.UnitY);
            Until(() => State == PlayerStateMachine.HIDING_STATE).Steer(Vector2.Zero);
        }
        return Until(() => place.IsHidden, within: 4, $"the player to be hidden in {name}");
    }

    public Play ComeOut() => Seconds(0.1f).Press(Controls.USE).Until(() => IsInControl, within: 4);

    /// <summary>Sprints to a point by way of another, without stopping there.</summary>
    public Play RunTo(Vector3 via, Vector3 point) =>
        Holding(Controls.SPRINT, () => WalkStraight([.. WayTo(via), .. WayBetween(via, point)]));

    /// <summary>From the bottom landing: waits for it to walk out along its catwalk, goes in, and raises the grille.</summary>
    public Play PenTheSouthCreature()
    {
        var creature = Find("South creature").Transform;
        Approach("Pump hall door");
        Until(() => creature.Position.Z is > 12 and < 15 && creature.Forward.Z > 0.9f, within: 120);
        Open("Pump hall door").Open("South grille lever").Seconds(2);
        return LookAt(creature.Position + Vector3.Up)
            .Expect(creature.Position.Z > Find("South grille").Transform.Position.Z);
    }

    /// <summary>From the platform's dock: waits until it is out on its catwalk, and raises the grille.</summary>
    public Play PenTheNorthCreature()
    {
        var creature = Find("North creature").Transform;
        Approach("North grille lever").Until(() => creature.Position.X < 0.5f, within: 120);
        Open("North grille lever").Seconds(2);
        return LookAt(creature.Position + Vector3.Up)
            .Expect(creature.Position.X < Find("North grille").Transform.Position.X);
    }
}
