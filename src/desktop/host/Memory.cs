using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>The process's memory, managed and native.</summary>
internal static unsafe class Memory
{
    /// <summary>Hands all that is unused back to the system. It takes some hundredths of a second.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Left to itself, the GNU allocator keeps the pages on which the driver's textures were.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
