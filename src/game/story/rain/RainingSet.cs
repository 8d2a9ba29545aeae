using Quillnox.Rendering;

namespace Quillnox.Runtime;

/// <summary>Says whether a level starts with rain on the lens, and saves whether there is any.</summary>
public sealed class RainingSet : Component, ISaveable
{
    public required VolumeComponentReferecne RaindropReference { get; init; }
    public bool DefaultState { get; set; } = true;

    private Raindrop Drops => field ??= (Raindrop)RaindropReference.GetVolumeComponent();

    public StorableCollection OnSave() => new() { { "raining", Drops.Raining.Value >= 0.5f } };

    public void OnLoad(JToken data) => Set(data.Read<bool>("raining"));

    protected override void WhenStarted() => Set(DefaultState);

    private void Set(bool raining) => GameManager.Module<RainingModule>()?.SetRaining(Drops, raining);
}
