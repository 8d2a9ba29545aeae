/*
 * Keeps the light, the material keyword and LightState in step by passing each switch, from events
 * or from a loaded game, through SetLightState; setting LightState alone changes neither light nor
 * keyword.
 */
namespace Quillnox.Runtime;

/// <summary>A light with no switch, which events turn on and off and a saved game remembers.</summary>
public sealed class SimpleLight : Component, ISaveable
{
    public Light? Light { get; init; }
    public bool LightState { get; set; }
    public bool UseEmission { get; set; } = true;
    public RendererMaterial LightRenderer { get; set; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;

    public void SetLightState(bool state)
    {
        Light?.Enabled = state;
        if (UseEmission)
            LightRenderer.SetKeyword(EmissionKeyword, state);
        LightState = state;
    }

    public StorableCollection OnSave() => new() { { "lightState", LightState } };

    public void OnLoad(JToken data) => SetLightState(data.Read<bool>("lightState"));

    protected override void WhenCreated()
    {
        // When a save is about to load, OnLoad will set the state, so the starting state is
        // applied only without one.
        if (LightState && !SaveGameManager.WillLoad(this))
            SetLightState(true);
    }
}
