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
        var pane = play.Find("Pump hall door").Transform.ToWorldPoint(new(1, 1.6f, 0));
        for (float time = 0; time < 45; time += 0.5f)
        {
            play.LookAt(Creature.Transform.Position + Vector3.Up * 1.4f).Seconds(0.5f);
            Assert.Equal("Patrol", Creature.CurrentStateKey);
            Assert.InRange(play.Player.MainCamera.ToViewport(pane).X, 0.1f, 0.9f);
        }
    }

    [Fact]
    public void FromTheDoorwayTheLeverIsInPlainSight()
    {
        play.Teleport(new(0, 0, 1)).Approach("Pump hall door").Open("Pump hall door").Seconds(1);
        play.Teleport(new(0, 0, 3.9f)).LookAt(new Vector3(0, 1.5f, 12)).Frames(2);

        var (eye, lever) = (play.Player.MainCamera, play.Find("South grille lever/Arm").Transform.Position);
        var view = eye.ToViewport(lever);
        Assert.True(view is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0 }, $"The lever is at {view}.");
        bool blocked = play.World.Physics.Linecast(eye.Transform.Position, lever, out var hit, Layers.Solid, false);
        Assert.True(!blocked || hit.Entity.FindAbove<DynamicObject>()?.Entity.Name == "Arm", $"{hit.Entity} hides it.");
    }
}
