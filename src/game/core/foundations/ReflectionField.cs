namespace Quillnox.Runtime;

/// <summary>A boolean member of a component, which scene data names (with <c>nameof</c>).</summary>
public sealed class ReflectionField : GenericReflectionField
{
    // Titles and reticles read every frame, and a delegate does not box.
    private Func<bool>? read;

    public new bool Value
    {
        get
        {
            if (read is not null && read.Target == Instance)
                return read();
            if (base.Value is not bool value)
            {
                World.Current.Log.Error(
                    $"Reflection Error: The specified reflection type '{ReflectName}' is not a bool type!"
                );
                return false;
            }
            if (ReflectType != ReflectionType.Field && Reader.ReturnType == typeof(bool))
                read = Reader.CreateDelegate<Func<bool>>(Instance);
            return value;
        }
        set => base.Value = value;
    }

    public static ReflectionField OfProperty(Component instance, string name) =>
        new()
        {
            ReflectType = ReflectionType.Property,
            Instance = instance,
            ReflectName = name,
        };
}
