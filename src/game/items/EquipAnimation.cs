namespace Quillnox.Runtime;

/// <summary>What an item's animator calls the parts of the equip cycle.</summary>
/// <param name="IdleState">Where an instant activation begins. With none, it begins at the end of the draw.</param>
/// <param name="DrawTrim">Seconds before the end of the draw at which the item is ready.</param>
/// <param name="HideTrim">Seconds before the end of the hide at which the item is gone.</param>
public readonly record struct EquipAnimation(
    string DrawState,
    string HideState,
    string? IdleState,
    string HideTrigger,
    float DrawTrim = 0,
    float HideTrim = 0
);
