namespace Quillnox.Runtime;

/// <summary>A wall switch for a group of lights. It stays as it was put when the power fails.</summary>
public sealed class SwitcherLight : SwitchedLight
{
    /// <summary>What glows with the lights.</summary>
    public IReadOnlyList<MeshRenderer> MeshRenderers { get; init; } = [];

    protected override void FollowPower(bool state)
    {
        if (IsSwitchedOn)
            SetLightEnabled(state);
    }

    protected override void SetEmission(bool state)
    {
        foreach (var renderer in MeshRenderers)
            new RendererMaterial(renderer).SetKeyword(EmissionKeyword, state);
    }
}
