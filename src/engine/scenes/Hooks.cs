/*
 * Names the hooks, and finds by reflection whether a component's class overrides one, keeping the
 * answer per type and method name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillnox.Engine;

/// <summary>
/// Lifecycle and HookList use these values as index and bit number, so the repeating hooks stay
/// first.
/// </summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    AfterFrame,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
}

/// <summary>Tells which hooks a component type overrides.</summary>
internal static class Hooks
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), bool> known = new();

    public static bool Overrides(Component component, string method) =>
        known.GetOrAdd(
            (component.GetType(), method),
            static key =>
                key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
                != typeof(Component)
        );
}
