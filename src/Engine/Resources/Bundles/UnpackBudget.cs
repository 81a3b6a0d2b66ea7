namespace Spider.Engine.Resources.Bundles;

/// <summary>
/// The bytes a bundle may still unpack to. The sizes a zip states for its entries are not checked
/// by the inflater, so the bytes are counted as they come out, and the copy stops past the budget.
/// </summary>
internal sealed class UnpackBudget(long limit)
{
    private const int ChunkSize = 81920;
    private readonly long limit = limit;
    private long left = limit;

    /// <summary>Copies <paramref name="input"/> to <paramref name="output"/>; throws <see cref="InvalidDataException"/> once the budget is spent.</summary>
    public void Copy(Stream input, Stream output)
    {
        var chunk = new byte[ChunkSize];
        for (var read = input.Read(chunk); read > 0; read = input.Read(chunk))
        {
            left -= read;
            if (left < 0) throw new InvalidDataException($"the bundle unpacks to more than the {this.limit} bytes it may take");
            output.Write(chunk, 0, read);
        }
    }
}
