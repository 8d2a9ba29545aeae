using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillnox.Desktop;

/// <summary>Has idle cores compile the game's code in advance, so that no load or frame waits for its first call.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly string[] Assemblies = ["Quillnox.Engine", "Quillnox.Content", "Quillnox.Game", "Jitter2"];

    private static bool hasStarted;

    /// <summary>Once for the process, and after its first frame, which would be later for sharing the compiler.</summary>
    public static void Start()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        foreach (string name in Assemblies.Take(Environment.ProcessorCount / 2))
            new Thread(() => Compile(Assembly.Load(name))) { IsBackground = true }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthIt))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>What the compiler wrote for records and properties is mostly never called.</summary>
    private static bool IsWorthIt(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && !method.IsDefined(typeof(CompilerGeneratedAttribute));
}
