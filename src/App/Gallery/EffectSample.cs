namespace Spider.App.Gallery;

/// <summary>
/// A striped test picture drawn through one of the backend's effects, to see the shaders at work;
/// with <see cref="ThroughTarget"/> it is first drawn into an off-screen target and shown from there.
/// The piece sample cuts out the left half: its owner mask gives the left half to the sample's
/// piece code and the right half to another piece.
/// </summary>
public sealed class EffectSample : Graphic
{
    private const int Size = 64;

    private const byte SamplePiece = 40, OtherPiece = 41;

    private static readonly Dictionary<IRenderBackend, (ITexture Picture, ITexture Mask, ITexture Owners, IRenderTarget Target)> Textures = [];

    public ShaderKind Effect { get; set; }

    public bool ThroughTarget { get; set; }

    protected override void OnDraw(DrawContext context)
    {
        var (picture, mask, owners, target) = TexturesFor(context.Backend);
        if (ThroughTarget) picture = Redraw(context, picture, target);
        var rect = Transform.Rect;
        var effect = Effect switch
        {
            ShaderKind.Grey => ShaderEffect.Grey(),
            ShaderKind.Blur => ShaderEffect.Blur(2f),
            ShaderKind.SoftMask => ShaderEffect.SoftMask(mask, ToRect(context.ToWindowPixels(rect))),
            ShaderKind.JigsawPiece => ShaderEffect.JigsawPiece(owners),
            _ => (ShaderEffect?)null,
        };
        if (effect is { } e) context.BeginEffect(e);
        var tint = Effect == ShaderKind.JigsawPiece ? Color with { R = SamplePiece / 255f } : Color;
        context.DrawRect(picture, rect, new Rect(0, 0, 1, 1), tint);
        if (effect is not null) context.EndEffect();
    }

    private static Rect ToRect(RectInt r) => new(r.X, r.Y, r.Width, r.Height);

    private static ITexture Redraw(DrawContext context, ITexture picture, IRenderTarget target)
    {
        context.Flush();
        context.Backend.BeginRenderTarget(target, Color.Clear);
        context.Backend.DrawQuads(picture, [SpriteQuad.FromRect(new Rect(0, 0, Size, Size), new Rect(0, 0, 1, 1), Color.White)]);
        context.Backend.EndRenderTarget();
        return target.Texture;
    }

    private static (ITexture, ITexture, ITexture, IRenderTarget) TexturesFor(IRenderBackend backend)
    {
        if (!Textures.TryGetValue(backend, out var set))
        {
            Textures[backend] = set = (backend.CreateTexture(Size, Size, Stripes()), backend.CreateTexture(Size, Size, RoundMask()),
                backend.CreateTexture(Size, Size, HalvesOwners()), backend.CreateRenderTarget(Size, Size));
        }
        return set;
    }

    /// <summary>The left half owned by the sample's piece, the right half by its neighbour, whose codes are one step apart.</summary>
    private static byte[] HalvesOwners()
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            pixels[i * 4] = i % Size < Size / 2 ? SamplePiece : OtherPiece;
            pixels[i * 4 + 3] = 255;
        }
        return pixels;
    }

    /// <summary>Red, green and blue diagonal stripes: sharp edges show blur, strong hues show grey.</summary>
    private static byte[] Stripes()
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            var band = (i % Size + i / Size) / 8 % 3;
            pixels[i * 4 + band] = 255;
            pixels[i * 4 + 3] = 255;
        }
        return pixels;
    }

    /// <summary>Opaque in a disc, fading to clear at the edge.</summary>
    private static byte[] RoundMask()
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            var dx = i % Size - Size / 2 + 0.5f;
            var dy = i / Size - Size / 2 + 0.5f;
            var distance = MathF.Sqrt(dx * dx + dy * dy) / (Size / 2);
            pixels[i * 4 + 3] = (byte)(255 * Math.Clamp((1 - distance) * 4, 0, 1));
        }
        return pixels;
    }
}
