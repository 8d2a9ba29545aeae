/*
 * Hangs each lesson on an event: an objective added, a pickup taken, an intruder let in, a zipline
 * used, or the player leaving the volume by the gate.
 */
namespace Quillnox.Content;

// Each control is named at the moment when it is first of use.
public sealed partial class HouseStory
{
    private void TeachTheControls()
    {
        Watch(Goals.Gate, "toolbox").OnObjectiveAdded += Lesson("hint.walk");
        Stage
            .Volume("Inside the gate", new(-0.5f, 0, -14.8f), new(4, 2, 1))
            .Add(
                new HintTrigger
                {
                    TriggerType = HintTrigger.TriggerTypeEnum.TriggerExit,
                    HintMessage = "hint.move",
                    MessageTime = LessonSeconds,
                }
            );

        // PickupOf throws if the level holds no such item, and only the first pickup of a kind
        // teaches.
        PickupOf(Items.Axe).OnTakeEvent += Lesson("hint.axe");
        PickupOf(Items.Battery).OnTakeEvent += Lesson("hint.battery");
        PickupOf(Items.Cloth).OnTakeEvent += Lesson("hint.bandage");
        PickupOf(Items.Pistol).OnTakeEvent += Lesson("hint.pistol");
        PickupOf(Items.PistolLight).OnTakeEvent += Lesson("hint.pistol_light");
        house.Intruder.OnLetIn += Lesson("hint.intruder");
        house.Leaves.Loading.useEvent1 += Lesson("hint.zipline");

        // Returns an action, so nothing is shown until the event runs it.
        Action Lesson(string text) => Level.Hint(text, LessonSeconds);
    }
}
