/*
 * Plays the encounters with creatures: the one in the house, and the southern one that is penned
 * behind the catwalk. MeetTheCreature() moves from hiding unseen to being struck, dragged out,
 * chased outdoors and finally shooting back, each step starting from the creature's mood at the
 * end of the last. Positions and named states such as Patrol and Chase tell the route when to go
 * on, so waits end on what the creature does. TryTheLockers and PenTheFirstCreature stand apart
 * from that sequence.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    /// <summary>At the foot of the bed, in sight of the door and within reach of the way under it.</summary>
    private static readonly Vector3 Bedside = new(-4.9f, House.UpperFloor, -0.9f);

    private NPCStateMachine Keeper => play.Find<NPCStateMachine>("Drowned keeper");

    private void MeetTheCreature()
    {
        // The creature has to be in the house already, or the waits below would run out with
        // nothing to see.
        play.Expect(play.Find<CreatureEntrance>("Intruder").IsIn);
        HideUnseen();
        BeSeenAndStruck();
        HideInSight();
        OutrunTheCreature();
        ShootTheCreatureInTheHead();
        play.Equip(Items.Flashlight);
    }

    private void HideUnseen()
    {
        int health = play.Player.PlayerHealth.Health;
        var keeper = Keeper;
        // Passing X -3.6 brings it into the bedroom. The wait is long because the creature finds
        // its own way there.
        play.Hide("Wardrobe").Until(() => keeper.Transform.Position.X < -3.6f, within: 150).Seconds(1.2f);
        Checkpoint("It looks round the bedroom");
        // Stays hidden until it has gone downstairs, then checks that it is back on patrol and
        // that no health was lost.
        play.Until(() => keeper.Transform.Position.Y < 1, within: 60);
        play.Expect(keeper.IsCurrent("Patrol") && play.State == PlayerStateMachine.HIDING_STATE);
        play.Expect(play.Player.PlayerHealth.Health == health).ComeOut();
        Checkpoint("Left alone");
    }

    private void BeSeenAndStruck()
    {
        var (keeper, health) = (Keeper, play.Player.PlayerHealth.Health);
        play.GoTo(Bedside).LookAt(new Vector3(-2.4f, House.UpperFloor + 1.4f, -1.2f));
        play.Until(() => keeper.IsCurrent("Chase"), within: 180).Seconds(0.4f);
        // One shriek out of the set is enough, since which one is played may vary.
        play.Expect(CreatureSounds.Shrieks.Any(shriek => play.Heard.Contains(shriek.Name)));
        Checkpoint("Seen and chased");
        play.Until(() => play.Player.PlayerHealth.Health < health);
        Checkpoint("Struck");
    }

    private void HideInSight()
    {
        var bed = play.Find<HideInteract>("Under the bed");
        play.LookAt(bed.Transform.ToWorldPoint(new(-0.7f, 0.15f, 0.8f)))
            .Press(Controls.USE)
            .Until(() => bed.IsHidden, within: 4);
        Checkpoint("Seen hiding");
        // Hiding in view must not hold: control has to come back within 6, because the creature
        // pulls the player out.
        play.Until(() => play.IsInControl, within: 6, "the creature to pull the player out");
        Checkpoint("Pulled out");
    }

    /// <summary>Outruns it through the kitchen and the back door, beyond which it does not follow.</summary>
    private void OutrunTheCreature()
    {
        var keeper = Keeper.Transform;
        // Runs by way of the kitchen to a point outside, then turns to face the door so that the
        // creature stays in view.
        play.RunTo(new(3.4f, House.GroundFloor, -2.6f), new(9.4f, 0, 0.9f)).LookAt(new Vector3(7, 1.8f, 0.9f));
        // It stays for as long as it can see the player, which is time to get one's breath back.
        play.Until(() => keeper.Position.X > 5.5f && play.Player.PlayerStateMachine.Stamina.Value >= 1, within: 120);
        Checkpoint("It stops at the threshold");
    }

    private void TryTheLockers()
    {
        play.Hide("First locker");
        Checkpoint("In a locker");
        // Goes in and out of a second locker to show that hiding works again straight after coming
        // out.
        play.ComeOut().Hide("Open locker").ComeOut().Equip(Items.Flashlight).StandBefore("Second locker", 2.6f);
        Checkpoint("Lockers");
    }

    private void PenTheFirstCreature()
    {
        var creature = play.PenTheSouthCreature().Find("South creature").Transform;
        // Watches from Z 8.2 until the creature comes nearer than 12.2, which leaves about four
        // between them.
        play.GoTo(new(0, 0, 8.2f))
            .LookAt(new Vector3(0, 1.4f, 12))
            .Until(() => creature.Position.Z < 12.2f, within: 60);
        Checkpoint("Penned on the catwalk");
    }
}
