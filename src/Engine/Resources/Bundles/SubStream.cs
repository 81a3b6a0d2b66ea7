namespace Spider.Engine.Resources.Bundles;

/// <summary>A read-only, seekable view of a stream from a fixed offset to its end; owns the inner stream.</summary>
internal sealed class SubStream(Stream inner, long offset) : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => inner.Length - offset;

    public override long Position
    {
        get => inner.Position - offset;
        // Damaged archives send the zip reader looking before their start; a stream says so with an IOException.
        set => inner.Position = value >= 0 ? value + offset : throw new IOException("SubStream: a position before the start of the archive was asked for.");
    }

    public override int Read(byte[] buffer, int start, int count)
    {
        if (inner.Position < offset) inner.Position = offset;
        return inner.Read(buffer, start, count);
    }

    public override long Seek(long position, SeekOrigin origin) => origin switch
    {
        SeekOrigin.Begin => Position = position,
        SeekOrigin.Current => Position += position,
        _ => Position = Length + position,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int start, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }
}
