namespace Quillnox.Runtime;

/// <summary>What the lift's buttons share: a lamp and a click.</summary>
public abstract class ElevatorButton : Component, IInteractStart
{
    public ElevatorSystem? ElevatorSystem { get; set; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;
    public RendererMaterial IndicatorMaterial { get; set; }
    public SoundClip? PressSound { get; set; }

    public abstract void InteractStart();

    public void SetEmission(bool state) => IndicatorMaterial.SetKeyword(EmissionKeyword, state);
}
