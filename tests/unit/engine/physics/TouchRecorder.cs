/*
 * Keeps a log for tests to compare: begins, ends, enters and exits go to Heard in the order they
 * come, while contact and trigger steps are counted together in Stays.
 */
namespace Quillnox.Tests;

/// <summary>Writes down the contact and trigger hooks that it gets.</summary>
internal sealed class TouchRecorder : Component
{
    public List<string> Heard { get; } = [];
    public Contact First { get; private set; }
    public ControllerHit LastHit { get; private set; }
    public int Stays { get; private set; }

    protected override void WhenContactBegins(in Contact contact)
    {
        // Set only by a contact that is the first thing heard; after an earlier trigger event it
        // stays at its default.
        First = Heard.Count == 0 ? contact : First;
        Heard.Add("begin");
    }

    protected override void EachContactStep(in Contact contact) => Stays++;

    protected override void WhenContactEnds(in Contact contact) => Heard.Add("end");

    protected override void WhenTriggerEntered(Collider other) => Heard.Add("enter");

    protected override void EachTriggerStep(Collider other) => Stays++;

    protected override void WhenTriggerExited(Collider other) => Heard.Add("exit");

    protected override void WhenControllerHits(in ControllerHit hit) => LastHit = hit;
}
