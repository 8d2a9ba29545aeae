namespace Quillnox.Runtime;

/// <summary>A lamp with a switch of its own. It goes out with the power, and comes back with it.</summary>
public sealed class InteractableLight : SwitchedLight
{
    private bool? prevState;

    public RendererMaterial LightMaterial { get; set; }
    public bool EnableEmission { get; set; } = true;

    /// <summary>How the player left it, or else how it was designed.</summary>
    private bool WasLeftOn => prevState ??= IsSwitchedOn;

    public override StorableCollection OnSave()
    {
        var record = base.OnSave();
        record.Add("prevState", WasLeftOn);
        return record;
    }

    public override void OnLoad(JToken data)
    {
        prevState = data.Read<bool>("prevState");
        base.OnLoad(data);

        // Saved during a power cut, it will draw power again when that ends.
        if (WasLeftOn && !IsSwitchedOn)
            IsTurnedOn.OnNext(true);
    }

    protected override void WhenPressed() => prevState = IsSwitchedOn;

    protected override void FollowPower(bool state)
    {
        if (WasLeftOn)
            SetLightEnabled(IsSwitchedOn = state);
    }

    protected override void SetEmission(bool state)
    {
        if (EnableEmission)
            LightMaterial.SetKeyword(EmissionKeyword, state);
    }
}
