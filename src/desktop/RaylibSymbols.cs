/*
 * Finds functions and variables of the native raylib library by name, for code that calls them
 * through pointers. Find asks for a proper export first. Failing that, on 64-bit Linux, it reads
 * the library file's own symbol table and works out where the symbol lies in memory from its
 * distance to an export.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Quillnox.Desktop;

/// <summary>Finds what the native library holds beyond its bindings.</summary>
internal static class RaylibSymbols
{
    /// <summary>Any export: where it was loaded tells where the rest was.</summary>
    private const string Anchor = "InitWindow";

    /// <summary>
    /// The ELF type of the full symbol table, which also lists symbols that are not exported.
    /// </summary>
    private const uint SymbolTable = 2;

    /// <summary>
    /// Given the bindings' assembly, so that the search follows that assembly's rules for finding
    /// libraries.
    /// </summary>
    public static readonly nint Library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);

    /// <summary>A symbol's address, or 0. The Linux build exports none of its window layer, but its file names it.</summary>
    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint exported))
            return exported;
        string path = Path.Combine(AppContext.BaseDirectory, "libraylib.so");
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !File.Exists(path))
            return 0;

        byte[] file = File.ReadAllBytes(path);
        // Loading shifts all symbols by the same amount. If the file has the anchor at 0x1000 and
        // the wanted symbol at 0x1800, the result is the anchor's loaded address plus 0x800. Both
        // must be found, or the answer is 0.
        return (OffsetIn(file, name), OffsetIn(file, Anchor)) is ({ } wanted, { } anchor)
            ? NativeLibrary.GetExport(Library, Anchor) + (nint)(wanted - anchor)
            : 0;
    }

    private static long? OffsetIn(ReadOnlySpan<byte> elf, string name)
    {
        // The closing zero makes the whole name match, not just its beginning.
        byte[] wanted = Encoding.ASCII.GetBytes(name + '\0');
        var header = MemoryMarshal.Read<Header>(elf);
        var sections = MemoryMarshal.Cast<byte, Section>(elf[(int)header.SectionsAt..])[..header.SectionCount];
        foreach (var section in sections)
        {
            if (section.Type != SymbolTable)
                continue;
            // The symbol section gives the index of the section that holds its names, and NameAt
            // counts bytes from that section's start.
            var names = elf[(int)sections[section.NamesSection].At..];
            foreach (var symbol in MemoryMarshal.Cast<byte, Symbol>(elf.Slice((int)section.At, (int)section.Size)))
                if (names[symbol.NameAt..].StartsWith(wanted))
                    return symbol.Offset;
        }
        // Reached when the file has been stripped of its symbol table or lacks the name.
        return null;
    }

    [StructLayout(LayoutKind.Explicit, Size = 64)]
    private readonly record struct Header(
        [field: FieldOffset(40)] long SectionsAt,
        [field: FieldOffset(60)] ushort SectionCount
    );

    /// <summary>
    /// Only the fields in use are declared, at their ELF offsets. Size must stay the full entry
    /// size, because the cast to a span steps by it.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 64)]
    private readonly record struct Section(
        [field: FieldOffset(4)] uint Type,
        [field: FieldOffset(24)] long At,
        [field: FieldOffset(32)] long Size,
        [field: FieldOffset(40)] int NamesSection
    );

    [StructLayout(LayoutKind.Explicit, Size = 24)]
    private readonly record struct Symbol([field: FieldOffset(0)] int NameAt, [field: FieldOffset(8)] long Offset);
}
