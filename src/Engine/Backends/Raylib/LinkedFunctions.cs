using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Finds functions the window library carries inside it without exporting them (the GLFW it is
/// built on), by name in the library file's own symbol table, at the place the library is
/// loaded in this process. Linux (ELF, 64-bit) only; null wherever a step does not hold.
/// </summary>
internal static class LinkedFunctions
{
    private const string LibraryFile = "libraylib.so";
    private const int SymbolTableSection = 2;
    private const int SectionHeaderSize = 64, SymbolSize = 24;

    // Only the window library's own functions are wanted; the file is read and its symbol table
    // walked once for every caller.
    private const string NamePrefix = "glfw";
    private static readonly Lazy<IReadOnlyDictionary<string, nint>?> Addresses = new(ReadAddresses);

    /// <summary>The address of each name (all starting "glfw") in this process, or null when the library is not loaded or a name is missing.</summary>
    public static IReadOnlyList<nint>? Find(params string[] names)
    {
        if (Addresses.Value is not { } addresses || !names.All(addresses.ContainsKey)) return null;
        return names.Select(name => addresses[name]).ToArray();
    }

    private static IReadOnlyDictionary<string, nint>? ReadAddresses()
    {
        try
        {
            if (LoadedAt() is not { } loaded) return null;
            var (path, start) = loaded;
            return SymbolOffsets(File.ReadAllBytes(path)).ToDictionary(pair => pair.Key, pair => (nint)(start + pair.Value));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The library's file and the address its first page is mapped at, from this process's memory map.</summary>
    private static (string Path, long Start)? LoadedAt()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || !fields[5].EndsWith("/" + LibraryFile, StringComparison.Ordinal) || fields[2] != "00000000") continue;
            return (fields[5], long.Parse(fields[0][..fields[0].IndexOf('-')], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        }
        return null;
    }

    private static Dictionary<string, long> SymbolOffsets(byte[] elf)
    {
        var found = new Dictionary<string, long>();
        var sections = (long)U64(elf, 0x28);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3C));
        for (var i = 0; i < count; i++)
        {
            var header = sections + i * SectionHeaderSize;
            if (U32(elf, header + 4) != SymbolTableSection) continue;
            var names0 = (long)U64(elf, sections + U32(elf, header + 40) * SectionHeaderSize + 24);
            var table = (long)U64(elf, header + 24);
            for (var symbol = table; symbol < table + (long)U64(elf, header + 32); symbol += SymbolSize)
            {
                var name = NameAt(elf, names0 + U32(elf, symbol));
                if (name.StartsWith(NamePrefix, StringComparison.Ordinal)) found[name] = (long)U64(elf, symbol + 8);
            }
        }
        return found;
    }

    private static string NameAt(byte[] elf, long at)
    {
        var end = Array.IndexOf(elf, (byte)0, (int)at);
        return Encoding.ASCII.GetString(elf, (int)at, end - (int)at);
    }

    private static uint U32(byte[] elf, long at) => BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan((int)at));

    private static ulong U64(byte[] elf, long at) => BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan((int)at));
}
