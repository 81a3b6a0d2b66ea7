namespace Spider.Engine.Rendering;

/// <summary>An effect with its parameters; see <see cref="ShaderKind"/> for what each one must draw.</summary>
public readonly record struct ShaderEffect(ShaderKind Kind, float Amount = 0f, ITexture? Mask = null, Rect MaskRect = default)
{
    public static ShaderEffect Blur(float spreadTexels) => new(ShaderKind.Blur, spreadTexels);

    public static ShaderEffect Grey(float amount = 1f) => new(ShaderKind.Grey, amount);

    public static ShaderEffect Copy { get; } = new(ShaderKind.Copy);

    public static ShaderEffect SoftMask(ITexture mask, Rect maskRectInWindow) => new(ShaderKind.SoftMask, 0f, mask, maskRectInWindow);

    /// <summary>Pieces cut out of the pictures drawn, by the piece codes of <paramref name="ownerMask"/>.</summary>
    public static ShaderEffect JigsawPiece(ITexture ownerMask) => new(ShaderKind.JigsawPiece, 0f, ownerMask);
}
