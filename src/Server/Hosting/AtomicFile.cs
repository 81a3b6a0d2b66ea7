namespace Spider.Server.Hosting;

/// <summary>Writes a whole file or nothing: a crash mid-write leaves the old file (or none), never half of one. Only the owner may read it.</summary>
internal static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, OwnerOnly.Options(FileMode.Create, FileAccess.Write)))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        OwnerOnly.Restrict(temp);
        File.Move(temp, path, overwrite: true);
    }
}
