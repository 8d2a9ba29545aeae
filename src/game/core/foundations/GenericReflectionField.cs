/*
 * Reads and writes a component's member that is known only by its kind and name. Value goes
 * straight to the FieldInfo for a field and through Call for a property or method. The member is
 * looked up at first use and then kept, so the kind, name and instance have to be set before that.
 */
using System.Reflection;

namespace Quillnox.Runtime;

/// <summary>A public field, property or method of a component, which scene data names (with <c>nameof</c>).</summary>
public class GenericReflectionField
{
    public enum ReflectionType
    {
        Field,
        Property,
        Method,
    }

    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
    /// <summary>
    /// An exception thrown by the member reaches the caller as it is, not inside a
    /// TargetInvocationException.
    /// </summary>
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private FieldInfo? fieldInfo;
    private PropertyInfo? propertyInfo;
    private MethodInfo? methodInfo;

    public ReflectionType ReflectType { get; set; }
    public Component? Instance { get; set; }
    public string ReflectName { get; set; } = "";

    public bool IsSet => Instance is { IsAlive: true };

    public object? Value
    {
        // A method is read by calling it without arguments, so it must have no parameters.
        get => ReflectType == ReflectionType.Field ? Field.GetValue(Instance) : Call(Reader, []);
        set
        {
            // A method is set by calling it with the value as its one argument; its result is
            // dropped.
            if (ReflectType == ReflectionType.Field)
                Field.SetValue(Instance, value);
            else
                Call(ReflectType == ReflectionType.Method ? Method : Property.SetMethod ?? throw Missing(), [value]);
        }
    }

    /// <summary>What a property or method is read through.</summary>
    protected MethodInfo Reader =>
        ReflectType == ReflectionType.Method ? Method : Property.GetMethod ?? throw Missing();

    private FieldInfo Field => fieldInfo ??= Owner.GetField(ReflectName, Public) ?? throw Missing();
    private PropertyInfo Property => propertyInfo ??= Owner.GetProperty(ReflectName, Public) ?? throw Missing();
    /// <summary>
    /// Looked up by name alone, so an overloaded name throws an AmbiguousMatchException.
    /// </summary>
    private MethodInfo Method => methodInfo ??= Owner.GetMethod(ReflectName, Public) ?? throw Missing();

    private Type Owner =>
        Instance?.GetType() ?? throw new MissingReferenceException($"'{ReflectName}' is bound to no component.");

    private object? Call(MethodInfo method, object?[] arguments) =>
        method.Invoke(Instance, Unwrapped, binder: null, arguments, culture: null);

    private MissingMemberException Missing() => new(Owner.Name, ReflectName);
}
