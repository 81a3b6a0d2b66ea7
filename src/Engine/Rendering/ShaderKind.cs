namespace Spider.Engine.Rendering;

/// <summary>The fragment effects the engine asks of a backend.</summary>
public enum ShaderKind
{
    /// <summary>Plain textured, tinted drawing.</summary>
    None,

    /// <summary>
    /// Each fragment is a Gaussian-weighted average of a 9 x 9 neighbourhood of the bound texture,
    /// taps <see cref="ShaderEffect.Amount"/> texels apart, times the quad's tint.
    /// </summary>
    Blur,

    /// <summary>
    /// The texel's colour mixed towards its luminance (0.299 R + 0.587 G + 0.114 B) by
    /// <see cref="ShaderEffect.Amount"/> (0 = unchanged, 1 = fully grey), alpha kept, times the tint.
    /// </summary>
    Grey,

    /// <summary>
    /// The usual textured, tinted colour with its alpha multiplied by the alpha of
    /// <see cref="ShaderEffect.Mask"/> at the fragment's window position, where the mask texture is
    /// stretched over <see cref="ShaderEffect.MaskRect"/> (window pixels); outside that rectangle alpha is 0.
    /// </summary>
    SoftMask,

    /// <summary>The textured, tinted colour written as it is, alpha too, in place of what lies under it: no blending.</summary>
    Copy,
}
