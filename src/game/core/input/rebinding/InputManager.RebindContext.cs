namespace Quillnox.Input;

public sealed partial class InputManager
{
    /// <summary>A prepared change of one binding. Two are equal when they are for the same binding, whatever their paths.</summary>
    public sealed record RebindContext(InputAction action, int bindingIndex, string overridePath)
    {
        public bool Equals(RebindContext? other) => other is not null && IsFor(other.action.Name, other.bindingIndex);

        public override int GetHashCode() => HashCode.Combine(action.Name, bindingIndex);

        public override string ToString() => Title(action.Name, action.Bindings[bindingIndex]);

        internal bool IsFor(string actionName, int index) => action.Name == actionName && bindingIndex == index;
    }
}
