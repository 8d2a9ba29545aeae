using System.Reflection;

namespace Quillnox.Tests;

/// <summary>Counts what an object keeps alive. Unlike the heap's size, this is not disturbed by other tests.</summary>
public static class Reachable
{
    /// <summary>The number of objects of each type, the root included.</summary>
    public static Dictionary<Type, int> From(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { root };
        var fields = new Dictionary<Type, FieldInfo[]>();
        for (var open = new Stack<object>([root]); open.TryPop(out var next); )
            foreach (
                object? held in next is Array array
                    ? ItemsOf(array)
                    : FieldsOf(next.GetType()).Select(field => field.GetValue(next))
            )
                if (held is not null && !IsShared(held) && (held is ValueType || seen.Add(held)))
                    open.Push(held);
        return seen.CountBy(held => held.GetType()).ToDictionary();

        IEnumerable<object?> ItemsOf(Array array) =>
            HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [];

        bool HoldsReferences(Type type) =>
            type.IsValueType
                ? !type.IsPrimitive && FieldsOf(type).Length > 0
                : !type.IsPointer && !type.IsFunctionPointer;

        FieldInfo[] FieldsOf(Type? type)
        {
            const BindingFlags Own =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            if (type is null)
                return [];
            if (!fields.TryGetValue(type, out var found))
                fields[type] = found = [
                    .. type.GetFields(Own).Where(field => HoldsReferences(field.FieldType)),
                    .. FieldsOf(type.BaseType),
                ];
            return found;
        }
    }

    /// <summary>What other worlds add to as well: the runtime's own things, samples, pixels and caches.</summary>
    private static bool IsShared(object held) =>
        held is MemberInfo or Thread or Task or float[] or uint[]
        || held.GetType().Namespace == "System.Collections.Concurrent";
}
