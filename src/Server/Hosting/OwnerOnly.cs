namespace Spider.Server.Hosting;

/// <summary>
/// The data folder holds players' device ids and e-mail addresses and the certificate's key:
/// only the server's own user may read it (folder 0700, files 0600).
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode FolderBits = FileBits | UnixFileMode.UserExecute;

    public static FileStreamOptions Options(FileMode mode, FileAccess access) => OperatingSystem.IsWindows()
        ? new FileStreamOptions { Mode = mode, Access = access }
        : new FileStreamOptions { Mode = mode, Access = access, UnixCreateMode = FileBits };

    /// <summary>Creates the folder (or narrows an existing one) to the owner alone.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else
        {
            Directory.CreateDirectory(path, FolderBits);
            File.SetUnixFileMode(path, FolderBits);
        }
    }

    /// <summary>Creates an empty file readable by the owner alone when there is none; narrows an existing one.</summary>
    public static void CreateFile(string path)
    {
        if (!File.Exists(path)) new FileStream(path, Options(FileMode.CreateNew, FileAccess.Write)).Dispose();
        Restrict(path);
    }

    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path)) File.SetUnixFileMode(path, FileBits);
    }
}
