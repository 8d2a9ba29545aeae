namespace Quillnox.Runtime;

/// <summary>Sprung levers, to be pressed in the right order.</summary>
public sealed class LeversPuzzleOrder : LeversPuzzleType
{
    private string currentOrder = "";

    /// <summary>An attempt is being judged, or has been found right.</summary>
    private bool validate;

    /// <summary>The levers' indices, one digit each.</summary>
    public string LeversOrder { get; set; } = "";

    public override void OnLeverInteract(LeversPuzzleLever lever)
    {
        if (validate)
            return;
        currentOrder += Levers.IndexOf(lever);
        TryToValidate();
    }

    public override bool OnValidate()
    {
        (validate, currentOrder) = (currentOrder == LeversOrder, "");
        return Conclude(validate);
    }

    public override void TryToValidate()
    {
        if (currentOrder.Length < Levers.Count)
            return;
        validate = true;
        ValidateLevers();
    }

    public override StorableCollection OnSave() => new() { { "currentOrder", currentOrder }, { "validate", validate } };

    public override void OnLoad(JToken data)
    {
        (currentOrder, validate) = (data.Read<string>("currentOrder"), data.Read<bool>("validate"));
        if (validate && currentOrder.Length == 0)
            DisableLevers();
    }
}
