/// <summary>Keeps its entity for the rest of the run.</summary>
public sealed class SteamStats : Component
{
    protected override void WhenStarted() => World.Scenes.KeepAcrossLoads(Entity);
}
