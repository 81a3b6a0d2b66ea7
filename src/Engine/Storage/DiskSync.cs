using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Spider.Engine.Storage;

/// <summary>
/// Flushes a written file to the disk and reports every failure. The runtime's own flush on Unix
/// passes over some fsync errors (a read-only or unsupported file system) as if the data were on
/// the disk; a save must not then replace the good file with one that may not be there.
/// </summary>
internal static partial class DiskSync
{
    public static void Flush(FileStream stream)
    {
        stream.Flush(flushToDisk: !OperatingSystem.IsLinux());
        if (OperatingSystem.IsLinux() && Fsync(stream.SafeFileHandle) != 0)
            throw new IOException($"could not flush {stream.Name} to the disk (errno {Marshal.GetLastPInvokeError()})");
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(SafeFileHandle handle);
}
