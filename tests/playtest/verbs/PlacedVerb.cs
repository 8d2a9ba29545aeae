/*
 * Lists component types that the search from the shipped scenes does not come upon. Command takes
 * the concrete types of the game's assembly, less NeedNoPlace, and holds them against UsedTypes,
 * which walks the object graph from the scenes' trees with a stack and a set of objects already
 * seen. FieldsOf supplies the next objects for anything without a rule of its own, and IsOpaque
 * keeps it out of other assemblies.
 */
using System.Collections;
using System.CommandLine;
using System.Reflection;

namespace Quillnox.Playtest;

/// <summary>Finds the game's component types that no player can ever meet.</summary>
public static class PlacedVerb
{
    /// <summary>
    /// DeclaredOnly goes with the climb through base types in FieldsOf: reflection does not hand
    /// out a base class's private fields with the derived type, and without the flag the other
    /// inherited fields would come more than once.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What code adds during play, and the one tool that is only for building levels.</summary>
    private static readonly Type[] NeedNoPlace =
    [
        typeof(ADSS),
        typeof(AreaAdMgr),
        typeof(CanvasGroupFader),
        typeof(CoroutineRunner),
        typeof(ExaminePutter),
        typeof(FloatingIcon),
        typeof(BoxColliderManager),
    ];

    public static Command Command()
    {
        var command = new Command("placed", "List the component types that no shipped scene or template uses.");
        command.SetAction(_ =>
        {
            var all = typeof(GameManager)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsAbstract: false, IsNestedPrivate: false } && type.IsAssignableTo(typeof(Component))
                )
                .Except(NeedNoPlace)
                .ToList();
            var used = UsedTypes();
            // A type also counts as used when only a type derived from it is placed.
            var unused = all.Where(type => !used.Any(type.IsAssignableFrom)).Select(type => type.Name).Order().ToList();
            unused.ForEach(Console.WriteLine);
            Console.WriteLine($"{all.Count - unused.Count} of {all.Count} component types are placed.");
            // Exit code 1 lets a script notice an unused type.
            return unused.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Follows every field from the scenes' components, building each template that it comes upon.</summary>
    private static HashSet<Type> UsedTypes()
    {
        // Compared by reference, so that objects which are equal but distinct are both visited,
        // and cycles come to an end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var built = new HashSet<string>();
        var waiting = new Stack<object?>(GameContent.Scenes.Select(scene => scene.BuildTree()));
        while (waiting.TryPop(out var next))
        {
            if (next is null || !seen.Add(next))
                continue;
            // The first matching arm wins, so strings, empty arrays and assets stop here before
            // the collection and field arms. A template is built once per name.
            var leads = next switch
            {
                Entity entity => entity.AllBelow<Component>(includeInactive: true),
                Template template => built.Add(template.Name) ? [template.Build()] : [],
                string or Array { Length: 0 } or Mesh or Texture or AudioClip or Model => [],
                ICollection items => items.Cast<object?>(),
                _ => FieldsOf(next),
            };
            foreach (object? lead in leads)
                waiting.Push(lead);
        }
        return [.. seen.OfType<Component>().Select(component => component.GetType())];
    }

    private static IEnumerable<object?> FieldsOf(object owner)
    {
        for (var type = owner.GetType(); type is not null && !IsOpaque(type); type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsPrimitive))
                yield return field.GetValue(owner);
    }

    /// <summary>Nothing of the engine's or of a library's holds a template.</summary>
    private static bool IsOpaque(Type type) =>
        type.Assembly != typeof(GameManager).Assembly && type.Assembly != typeof(GameContent).Assembly;
}
