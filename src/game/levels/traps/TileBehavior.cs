/// <summary>A stretch of street that loses one of its traps at random, which leaves a way through.</summary>
public sealed class TileBehavior : Component
{
    public List<Entity> traps { get; init; } = [];

    protected override void WhenStarted() => traps.Random()?.ActiveSelf = false;
}
