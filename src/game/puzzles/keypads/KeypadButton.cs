namespace Quillnox.Runtime;

/// <summary>A key of the <see cref="KeypadPuzzle"/> above it.</summary>
public sealed class KeypadButton : PushKey
{
    public KeypadPuzzle.Button Button { get; init; }

    protected override void Press() => Entity.FindAbove<KeypadPuzzle>()?.OnPressButton(Button);
}
