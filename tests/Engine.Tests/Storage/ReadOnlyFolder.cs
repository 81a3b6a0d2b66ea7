using System.Diagnostics;

namespace Spider.Engine.Tests.Storage;

/// <summary>
/// Makes a folder readable but not writable, as a read-only file system is: by its mode, or for
/// root (whom modes do not stop) by the file system's immutable flag; undone on dispose.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;
    private readonly bool immutable;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (IsWritable(path)) immutable = Chattr("+i", path);
    }

    /// <summary>Null when a folder can be made read-only here, else why not (a reason to skip).</summary>
    public static string? Unavailable { get; } = Probe();

    public void Dispose()
    {
        if (immutable) Chattr("-i", path);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static string? Probe()
    {
        using var folder = new TempFolder();
        using (new ReadOnlyFolder(folder.Path))
        {
            return IsWritable(folder.Path) ? "needs a folder that refuses writes: run as a user, or as root with chattr (e2fsprogs)" : null;
        }
    }

    private static bool IsWritable(string path)
    {
        try
        {
            var probe = Path.Combine(path, ".probe");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Chattr(string flag, string path)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A fact that needs <see cref="ReadOnlyFolder"/>; skipped where a folder cannot be made read-only.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute()
    {
        if (ReadOnlyFolder.Unavailable is { } reason) Skip = reason;
    }
}
