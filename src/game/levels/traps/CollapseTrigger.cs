/// <summary>A building that falls to pieces, with a kill volume that drops among them.</summary>
public sealed class CollapseTrigger : DeathTrigger
{
    public List<PreFractured> preFracturedGeometries { get; init; } = [];
    public required Body killTriggerRb { get; init; }

    public override void Trigger()
    {
        base.Trigger();
        killTriggerRb.IsKinematic = false;
        foreach (var geometry in preFracturedGeometries)
            geometry.Shatter();
    }
}
