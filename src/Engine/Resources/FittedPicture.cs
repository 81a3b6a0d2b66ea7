using SkiaSharp;
using Spider.Engine.Rendering;

namespace Spider.Engine.Resources;

/// <summary>
/// A picture file kept as a texture no bigger than it is drawn: decoded at the smallest sixteenth
/// of its own size that covers the drawn size, shrunk through mipmaps (trilinear, so every source
/// pixel counts, where the GPU's bilinear drawing of the whole picture skipped most), and decoded
/// again larger once it is drawn larger (the window grew). Drawn smaller, it keeps its texture.
/// A replaced texture is freed a frame later, as quads of this frame may still hold it.
/// <see cref="TextureFor"/> decodes on the calling thread; <see cref="TextureWhenReady"/> decodes
/// on a worker and uploads at a later call, so a frame that meets many new pictures (a new card
/// face on a full table) does not wait for their decoding; <see cref="DecodeAhead"/> decodes on a
/// worker for a later <see cref="TextureFor"/>, which then only uploads.
/// </summary>
/// <param name="clock">The frames counted for freeing; the running game's when null.</param>
public sealed class FittedPicture(IRenderBackend backend, string path, FrameClock? clock = null)
{
    public const int Steps = 16;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<(ITexture Texture, long RetiredAt)> retired = [];
    private SKSizeI source;
    private int step;
    private Task<Decoded>? pending;
    private Task<Decoded>? ahead;
    // A drawn size the texture is known to cover.
    private Vector2 coveredPixels = new(float.NaN);

    public ITexture? Texture { get; private set; }

    /// <summary>Whether a decode on a worker is under way or done and not yet uploaded.</summary>
    public bool IsDecoding => pending is not null;

    /// <summary>Whether the next <see cref="TextureWhenReady"/> uploads a decoded picture.</summary>
    public bool IsDecoded => pending is { IsCompleted: true };

    /// <summary>
    /// The texture for a drawing <paramref name="drawnPixels"/> big, decoded first when the one it
    /// has is smaller. Throws <see cref="InvalidDataException"/> for a file it cannot decode.
    /// </summary>
    public ITexture TextureFor(Vector2 drawnPixels)
    {
        FreeRetired();
        // Asked by every card at every drawn frame, mostly at the size it was asked at last.
        if (Texture is not null && drawnPixels == coveredPixels) return Texture;
        TakeDecodedAhead(drawnPixels);
        if (Texture is not null && StepFor(drawnPixels, source) <= step)
        {
            coveredPixels = drawnPixels;
            return Texture;
        }
        // Read and decoded natively: no managed buffer outlives the upload to grow the heap.
        return Adopt(Decode(path, drawnPixels, (size, rgba) => (size, backend.CreateTexture(size.Fitted.Width, size.Fitted.Height, rgba))));
    }

    /// <summary>
    /// The texture for a drawing <paramref name="drawnPixels"/> big when it is ready, else the one it
    /// has (none before the first) while a worker decodes it; <paramref name="decoded"/> is called on
    /// the worker when the decoding ends, and the call after that uploads it. Throws
    /// <see cref="InvalidDataException"/> at that call for a file it cannot decode.
    /// </summary>
    public ITexture? TextureWhenReady(Vector2 drawnPixels, Action decoded)
    {
        FreeRetired();
        if (pending is { IsCompleted: true } done)
        {
            pending = null;
            var (size, rgba) = done.IsFaulted ? throw Unwrapped(done.Exception!) : done.Result;
            Adopt((size, backend.CreateTexture(size.Fitted.Width, size.Fitted.Height, rgba)));
        }
        if (Texture is not null && StepFor(drawnPixels, source) <= step) return Texture;
        pending ??= Task.Run(() =>
        {
            try
            {
                return Decode(path, drawnPixels, (size, rgba) => new Decoded(size, rgba.ToArray()));
            }
            finally
            {
                decoded();
            }
        });
        return Texture;
    }

    /// <summary>
    /// Starts decoding on a worker the texture a first <see cref="TextureFor"/> of
    /// <paramref name="drawnPixels"/> will ask for, when there is no texture yet; that call then
    /// waits for it if need be and uploads it. A call of another size decodes for itself, as without it.
    /// </summary>
    public void DecodeAhead(Vector2 drawnPixels)
    {
        if (Texture is not null || ahead is not null) return;
        ahead = Task.Run(() => Decode(path, drawnPixels, (size, rgba) => new Decoded(size, rgba.ToArray())));
    }

    /// <summary>Lets go of a decode <see cref="DecodeAhead"/> started that no call took (its pixels once decoded); a later call decodes for itself.</summary>
    public void ForgetDecodeAhead() => ahead = null;

    // Only a decode of the very size asked for is taken, so the texture is the one a decode here would make.
    private void TakeDecodedAhead(Vector2 drawnPixels)
    {
        if (ahead is not { } decoding) return;
        ahead = null;
        var (size, rgba) = decoding.GetAwaiter().GetResult();
        if (Texture is null && size.Step == StepFor(drawnPixels, size.Source)) Adopt((size, backend.CreateTexture(size.Fitted.Width, size.Fitted.Height, rgba)));
    }

    private static Exception Unwrapped(AggregateException e) => e.InnerException ?? e;

    private ITexture Adopt((Sizes Size, ITexture Texture) made)
    {
        if (Texture is not null) retired.Add((Texture, Frame));
        (source, step, Texture, coveredPixels) = (made.Size.Source, made.Size.Step, made.Texture, new Vector2(float.NaN));
        return made.Texture;
    }

    private static int StepFor(Vector2 drawnPixels, SKSizeI source)
    {
        if (source.Width <= 0 || source.Height <= 0) return Steps;
        var scale = Math.Max(drawnPixels.X / source.Width, drawnPixels.Y / source.Height);
        return Math.Clamp((int)MathF.Ceiling(scale * Steps - 0.01f), 1, Steps);
    }

    private readonly record struct Sizes(SKSizeI Source, int Step, SKSizeI Fitted);

    private sealed record Decoded(Sizes Size, byte[] Rgba);

    private delegate T PixelsUse<T>(Sizes size, ReadOnlySpan<byte> rgba);

    // Safe on any thread: it touches only the file and its own bitmaps.
    private static T Decode<T>(string path, Vector2 drawnPixels, PixelsUse<T> use)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture that can be read");
        var source = codec.Info.Size;
        var step = StepFor(drawnPixels, source);
        var premul = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = SKBitmap.Decode(codec, premul) ?? throw new InvalidDataException($"{path} could not be decoded");
        var size = new SKSizeI(Math.Max(1, source.Width * step / Steps), Math.Max(1, source.Height * step / Steps));
        using var fitted = new SKBitmap(premul.WithSize(size));
        if (!whole.ScalePixels(fitted, Shrinking)) throw new InvalidDataException($"{path} could not be resized");
        using var straight = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var from = fitted.PeekPixels();
        using var to = straight.PeekPixels();
        if (!from.ReadPixels(to)) throw new InvalidDataException($"{path} could not be converted");
        return use(new Sizes(source, step, size), straight.GetPixelSpan()[..(size.Width * size.Height * 4)]);
    }

    private long Frame => (clock ?? EngineTime.Frame).FrameCount;

    // Called at every draw of the picture: nothing retired, nothing to look at (nor a closure to make).
    private void FreeRetired()
    {
        if (retired.Count == 0) return;
        retired.RemoveAll(old =>
        {
            if (old.RetiredAt >= Frame) return false;
            old.Texture.Dispose();
            return true;
        });
    }
}
