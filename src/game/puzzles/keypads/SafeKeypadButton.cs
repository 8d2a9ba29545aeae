namespace Quillnox.Runtime;

/// <summary>A key of the <see cref="SafeKeypadPuzzle"/> above it.</summary>
public sealed class SafeKeypadButton : PushKey
{
    public SafeKeypadPuzzle.Button Button { get; init; }

    protected override void Press() => Entity.FindAbove<SafeKeypadPuzzle>()?.OnPressButton(Button);
}
