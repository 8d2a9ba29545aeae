namespace Quillnox.Runtime;

/// <summary>An end of a cable, which rebuilds the cable when it has been moved.</summary>
public sealed class ProceduralCablePoint : Component
{
    private int seenVersion;

    public required ProceduralCable Cable { get; init; }

    protected override void WhenCreated() => seenVersion = Transform.Version;

    protected override void AfterFrame()
    {
        if (Cable is not { IsAlive: true, manualGeneration: false } || Transform.Version == seenVersion)
            return;
        seenVersion = Transform.Version;
        Cable.RegenerateCable();
    }
}
