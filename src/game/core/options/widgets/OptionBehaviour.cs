namespace Quillnox.Runtime;

/// <summary>A widget of the options menu. It holds the edited value until that is applied or discarded.</summary>
public abstract class OptionBehaviour : Component
{
    public bool IsChanged { get; set; }

    public abstract object GetOptionValue();

    /// <summary>Shows a value that the player did not choose, so it clears <see cref="IsChanged"/>.</summary>
    public abstract void SetOptionValue(object value);

    public virtual void SetOptionData(string[] data) { }
}
