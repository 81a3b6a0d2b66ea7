namespace Spider.Server.Hosting;

/// <summary>
/// The data folder's lock: the lock file open with no sharing (an advisory lock on Linux) for as
/// long as the server runs. The system drops it when the process ends, however it ends, so a
/// crashed server never leaves a stale lock behind.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <summary>The lock, or a <see cref="ServerStartException"/> when another server holds it.</summary>
    public static FolderLock Take(ServerFiles files)
    {
        try
        {
            var options = OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.ReadWrite);
            options.Share = FileShare.None;
            var file = new FileStream(files.Lock, options);
            file.SetLength(0);
            file.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            file.Flush();
            return new FolderLock(file);
        }
        catch (IOException)
        {
            throw new ServerStartException($"another server already runs on {files.DataDir} (it holds {files.Lock}).");
        }
    }

    public void Dispose() => file.Dispose();
}
