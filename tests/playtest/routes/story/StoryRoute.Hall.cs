/*
 * Brings the player from the lane to the porch, in at the front door and through the first scenes
 * in the hall. Hall fixes the order, and its steps drive the shared play object, which carries
 * position and inventory from one to the next. The chest step therefore needs the work order and
 * the flashlight already carried.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Hall()
    {
        WalkToThePorch();
        play.Expect(Scared("Shed scare"));
        play.Open("Front door");
        play.GoTo(new(-0.5f, 0.45f, -3.5f));
        Checkpoint("Hall");
        BeWelcomed();
        StoreInChest();
        ReadTheKeepersNote();
    }

    private void WalkToThePorch() =>
        play.WalkStraight(new(10, 0, 1), new(9.6f, 0, -6), new(6, 0, -10), new(-0.5f, 0, -10), new(-0.5f, 0, -6));

    private void BeWelcomed()
    {
        // The lens reads 1 out in the rain at the start, so zero here shows that being indoors has
        // cleared it.
        play.LookAt("Hall intercom").UntilSaid("keeper.note").Seconds(0.5f).Expect(RainOnTheLens == 0);
        Checkpoint("The keeper speaks");
    }

    private void StoreInChest()
    {
        play.Use("Storage chest").Store(Items.WorkOrder);
        play.MoveStack(play.StackOf(Items.Flashlight), new(7, 0), Orientation.Vertical);
        Checkpoint("Storage chest");
        play.CloseInventory().Expect(!play.Carries(Items.WorkOrder));
    }

    private void ReadTheKeepersNote()
    {
        play.Read("Letters");
        Checkpoint("The post");
        play.PutBack();
        play.Read("Keeper's note");
        Checkpoint("The keeper's note");
        play.PutBack();
    }
}
