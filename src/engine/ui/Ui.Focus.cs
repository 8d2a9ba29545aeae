namespace Quillnox.Engine;

public sealed partial class Ui
{
    /// <summary>The control that the keys act on.</summary>
    public Selectable? Focus { get; set; }

    /// <summary>The player pressed a control.</summary>
    public event Action<Selectable>? Pressed;

    internal World World => world;

    internal void NotePress(Selectable control) => Pressed?.Invoke(control);
}
