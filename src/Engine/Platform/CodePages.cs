using System.Globalization;
using System.Runtime.InteropServices;

namespace Spider.Engine.Platform;

/// <summary>
/// Lets go of the resident pages of the libraries' machine code that nothing runs at rest. The
/// software renderer's shader compiler alone leaves some 45 MB of its code resident after the
/// launch's shaders are compiled, code a frame at rest never runs again. Such pages are clean
/// copies of their file: dropped from the process (<c>MADV_DONTNEED</c>), they stay in the system's
/// file cache and come back by a minor fault when the code runs again (a new shader compiled).
/// Only mappings that can hold nothing but the file's bytes are touched: read-only and executable,
/// private, backed by a plain file, with no page written (no anonymous or privately dirtied page, as text
/// relocations or a debugger's breakpoints would make) and not locked. Writable, relocated and
/// read-only data mappings are never touched: their pages may hold what the file does not.
/// </summary>
public static partial class CodePages
{
    private const int DontNeed = 4; // MADV_DONTNEED
    private const string MapsFile = "/proc/self/smaps";

    /// <summary>A mapping of code whose resident pages may be dropped: its address range and how much of it is resident.</summary>
    public readonly record struct Mapping(ulong Start, ulong End, string Path, long ResidentBytes);

    /// <summary>Drops the resident pages of every releasable code mapping of this process; the bytes that were resident in them (0 where there is no such call).</summary>
    public static long Release()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            List<Mapping> mappings;
            using (var smaps = new StreamReader(MapsFile)) mappings = Releasable(smaps);
            long released = 0;
            foreach (var mapping in mappings)
            {
                if (MAdvise((nint)mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed) == 0) released += mapping.ResidentBytes;
            }
            return released;
        }
        // A system without the mappings' file (or a C library without the call) keeps its pages: nothing is lost.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>The mappings of a <c>/proc/PID/smaps</c> text whose pages can only be the file's own code, with pages resident.</summary>
    public static List<Mapping> Releasable(TextReader smaps)
    {
        var found = new List<Mapping>();
        Candidate? current = null;
        while (smaps.ReadLine() is { } line)
        {
            if (Header(line) is { } header)
            {
                Take(current, found);
                current = header;
            }
            else if (current is { } open) current = Field(open, line);
        }
        Take(current, found);
        return found;
    }

    private sealed record Candidate(ulong Start, ulong End, string Path, bool Code, long Resident = 0, bool Written = false, bool Locked = false, bool Seen = false);

    private static void Take(Candidate? candidate, List<Mapping> found)
    {
        // A mapping whose fields were not all read is left alone: nothing proves its pages clean.
        if (candidate is { Code: true, Written: false, Locked: false, Seen: true, Resident: > 0 } c) found.Add(new Mapping(c.Start, c.End, c.Path, c.Resident));
    }

    // "start-end perms offset dev inode [path]"; a field line ("Rss:   12 kB") has no dash-joined range first.
    private static Candidate? Header(string line)
    {
        var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 5) return null;
        var dash = parts[0].IndexOf('-');
        if (dash <= 0
            || !ulong.TryParse(parts[0].AsSpan(0, dash), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start)
            || !ulong.TryParse(parts[0].AsSpan(dash + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end)
            || end <= start)
        {
            return null;
        }
        var path = parts.Length == 6 ? parts[5].Trim() : "";
        var code = parts[1] == "r-xp" && parts[4] != "0" && IsPlainFile(path);
        return new Candidate(start, end, path, code);
    }

    // A library or program file; not shared memory (a memfd's code may be a JIT's) nor a device's.
    private static bool IsPlainFile(string path) =>
        path.StartsWith('/') && !path.StartsWith("/memfd:", StringComparison.Ordinal) && !path.StartsWith("/dev/", StringComparison.Ordinal);

    private static Candidate Field(Candidate candidate, string line)
    {
        if (line.StartsWith("VmFlags:", StringComparison.Ordinal))
            return candidate with { Locked = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains("lo"), Seen = true };
        var colon = line.IndexOf(':');
        if (colon <= 0) return candidate;
        var name = line.AsSpan(0, colon);
        var kilobytes = Kilobytes(line.AsSpan(colon + 1));
        return name switch
        {
            "Rss" => candidate with { Resident = kilobytes * 1024 },
            "Private_Dirty" or "Shared_Dirty" or "Anonymous" or "Swap" => kilobytes > 0 ? candidate with { Written = true } : candidate,
            _ => candidate,
        };
    }

    private static long Kilobytes(ReadOnlySpan<char> value)
    {
        value = value.Trim();
        if (value.EndsWith(" kB", StringComparison.Ordinal)) value = value[..^3];
        // An unreadable figure counts as written: the mapping is then left alone.
        return long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var kb) ? kb : long.MaxValue / 2048;
    }

    [LibraryImport("libc", EntryPoint = "madvise", SetLastError = true)]
    private static partial int MAdvise(nint address, nuint length, int advice);
}
