using Quillnox.Content;
using Quillnox.Playtest;

namespace Quillnox.Tests;

/// <summary>The first creature, met as a stranger meets it: at the door from the lift, knowing nothing.</summary>
public sealed class PumpHallTests : IDisposable
{
    private readonly Play play = Play.In(WorksScene.Definition);

    public void Dispose() => play.Dispose();

    private NPCStateMachine Creature => play.Find<NPCStateMachine>("South creature");

    [Fact]
    public void TheHintComesBeforeTheDoorOpensAndThePaneShowsARoundUnseen()
    {
        var hint = play.Hub.HintMessageGroup;
        play.Teleport(new(0, 0, 1)).Approach("Pump hall door");

        Assert.True(hint.Entity.IsActive);
        Assert.Equal(Widgets.Localized("hint.grille.south"), hint.Entity.FindBelow<Label>()!.Text);
        var pane = play.Find("Pump hall door").Transform.Position + Vector3.Up * 1.6f;
        for (float time = 0; time < Works.SouthBeat.Count * 10; time += 0.5f)
        {
            play.LookAt(Creature.Transform.Position + Vector3.Up * 1.4f).Seconds(0.5f);
            Assert.Equal("Patrol", Creature.CurrentStateKey);
            Assert.True(
                play.Player.MainCamera.ToViewport(pane).X is > 0.3f and < 0.7f,
                $"{time} {Creature.Transform.Position} {play.Position} {play.Player.MainCamera.ToViewport(pane).X}"
            );
        }
    }

    /// <summary>
    /// As the hint says, and as slowly as someone who looks twice before each key: it walks away, the door is opened,
    /// the lever found and pulled, and the grille is up before it comes back.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AStrangerWhoWaitsForItToWalkAwayPensItAtTheirOwnPace(int round)
    {
        const float Pause = 12;
        var (creature, grille) = (Creature.Transform, play.Find<DynamicObject>("South grille"));
        play.Teleport(new(0, 0, 1)).Approach("Pump hall door");
        for (int seen = 0; seen < round; seen++)
            play.Until(() => creature.Position.Z < 10, within: Works.SouthBeat.Count * 10)
                .Until(() => creature.Position.Z > 10.4f && creature.Forward.Z > 0.9f, within: 30);

        play.Seconds(Pause).Open("Pump hall door").Seconds(Pause).GoTo(new(0, 0, 4)).Seconds(Pause);
        play.LookAt("South grille lever").Seconds(Pause).Expect(Creature.IsCurrent("Patrol"), "it to keep its round");
        var bars = grille.target;
        play.Press(Controls.USE)
            .Until(() => bars.LocalPosition.Y > grille.pullable.openLimits.max - 0.01f, within: 1.5f);

        Assert.Equal("Patrol", Creature.CurrentStateKey);
        Assert.True(creature.Position.Z > grille.Transform.Position.Z + 0.5f, $"It got out to {creature.Position}.");
        Assert.True(play.Shows(Widgets.Localized("hint.grille.penned")));
        // Pressed again, as someone unsure whether it worked would, the lever stays thrown.
        play.Press(Controls.USE).Seconds(2).Expect(bars.LocalPosition.Y > grille.pullable.openLimits.max - 0.01f);
        play.Seconds(Works.SouthBeat.Count * 10);
        Assert.True(creature.Position.Z > grille.Transform.Position.Z, $"It got out to {creature.Position}.");
        Assert.Equal(100, play.Player.PlayerHealth.Health);
    }

    [Fact]
    public void FromTheDoorwayTheLeverIsInPlainSightAndInReach()
    {
        play.Teleport(new(0, 0, 1)).Approach("Pump hall door").Open("Pump hall door").Seconds(1);
        // Standing on the threshold, nobody need step into the hall to pull it.
        play.Teleport(new(0, 0, 3.6f)).LookAt("South grille lever/Arm");
        Assert.Equal("Arm", play.Player.InteractController.RaycastObject?.Name);
        play.Teleport(new(0, 0, 3.9f)).LookAt(new Vector3(0, 1.5f, 12)).Frames(2);

        var (eye, lever) = (play.Player.MainCamera, play.Find("South grille lever/Arm").Transform.Position);
        var view = eye.ToViewport(lever);
        Assert.True(view is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0 }, $"The lever is at {view}.");
        bool blocked = play.World.Physics.Linecast(eye.Transform.Position, lever, out var hit, Layers.Solid, false);
        Assert.True(!blocked || hit.Entity.FindAbove<DynamicObject>()?.Entity.Name == "Arm", $"{hit.Entity} hides it.");
    }
}
