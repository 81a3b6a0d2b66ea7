using SkiaSharp;
using Spider.Engine.Rendering;

namespace Spider.Engine.Resources;

/// <summary>
/// A picture file kept as a texture no bigger than it is drawn: decoded at the smallest sixteenth
/// of its own size that covers the drawn size, shrunk through mipmaps (trilinear, so every source
/// pixel counts, where the GPU's bilinear drawing of the whole picture skipped most), and decoded
/// again larger once it is drawn larger (the window grew). Drawn smaller, it keeps its texture.
/// A replaced texture is freed a frame later, as quads of this frame may still hold it.
/// </summary>
/// <param name="clock">The frames counted for freeing; the running game's when null.</param>
public sealed class FittedPicture(IRenderBackend backend, string path, FrameClock? clock = null)
{
    public const int Steps = 16;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<(ITexture Texture, long RetiredAt)> retired = [];
    private SKSizeI source;
    private int step;

    public ITexture? Texture { get; private set; }

    /// <summary>
    /// The texture for a drawing <paramref name="drawnPixels"/> big, decoded first when the one it
    /// has is smaller. Throws <see cref="InvalidDataException"/> for a file it cannot decode.
    /// </summary>
    public ITexture TextureFor(Vector2 drawnPixels)
    {
        FreeRetired();
        if (Texture is not null && StepFor(drawnPixels) <= this.step) return Texture;
        // Read and decoded natively: no managed buffer outlives the upload to grow the heap.
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture that can be read");
        source = codec.Info.Size;
        var step = StepFor(drawnPixels);
        var texture = Decode(codec, step);
        if (Texture is not null) retired.Add((Texture, Frame));
        Texture = texture;
        this.step = step;
        return texture;
    }

    private int StepFor(Vector2 drawnPixels)
    {
        var scale = Math.Max(drawnPixels.X / source.Width, drawnPixels.Y / source.Height);
        return Math.Clamp((int)MathF.Ceiling(scale * Steps - 0.01f), 1, Steps);
    }

    private ITexture Decode(SKCodec codec, int step)
    {
        var premul = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = SKBitmap.Decode(codec, premul) ?? throw new InvalidDataException($"{path} could not be decoded");
        var size = new SKSizeI(Math.Max(1, source.Width * step / Steps), Math.Max(1, source.Height * step / Steps));
        using var fitted = new SKBitmap(premul.WithSize(size));
        if (!whole.ScalePixels(fitted, Shrinking)) throw new InvalidDataException($"{path} could not be resized");
        using var straight = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var from = fitted.PeekPixels();
        using var to = straight.PeekPixels();
        if (!from.ReadPixels(to)) throw new InvalidDataException($"{path} could not be converted");
        return backend.CreateTexture(size.Width, size.Height, straight.GetPixelSpan()[..(size.Width * size.Height * 4)]);
    }

    private long Frame => (clock ?? EngineTime.Frame).FrameCount;

    private void FreeRetired()
    {
        retired.RemoveAll(old =>
        {
            if (old.RetiredAt >= Frame) return false;
            old.Texture.Dispose();
            return true;
        });
    }
}
