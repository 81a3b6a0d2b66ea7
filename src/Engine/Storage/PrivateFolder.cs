using System.Runtime.InteropServices;

namespace Spider.Engine.Storage;

/// <summary>
/// Whether a folder in a shared place (the temp directory) is safe to keep the player's files and
/// the log in: a real folder, not a symbolic link, owned by the user the game runs as, and not
/// writable by anyone else. Any other user could otherwise read or replace what the game stores,
/// or plant links that make it write elsewhere.
/// </summary>
public static partial class PrivateFolder
{
    private const UnixFileMode WritableByOthers = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>Why <paramref name="folder"/> (an existing folder) must not be used, or null when it is ours alone.</summary>
    public static string? Problem(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;
        if (new DirectoryInfo(folder).LinkTarget is not null) return "it is a symbolic link";
        if ((File.GetUnixFileMode(folder) & WritableByOthers) != 0) return "other users can write to it";
        if (OperatingSystem.IsLinux() && Owner(folder) is { } owner && owner != geteuid()) return $"it belongs to another user (uid {owner})";
        return null;
    }

    // statx has one layout on every Linux architecture, unlike stat; the owner's uid is the 32-bit word at byte 20.
    private const int AtCurrentFolder = -100, AtNoFollow = 0x100;
    private const uint StatxUid = 0x8;
    private const int StatxSize = 256, UidOffset = 20;

    private static uint? Owner(string folder)
    {
        var buffer = new byte[StatxSize];
        if (statx(AtCurrentFolder, folder, AtNoFollow, StatxUid, buffer) != 0) return null;
        return BitConverter.ToUInt32(buffer, UidOffset);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirFd, string path, int flags, uint mask, byte[] buffer);

    [LibraryImport("libc")]
    private static partial uint geteuid();
}
