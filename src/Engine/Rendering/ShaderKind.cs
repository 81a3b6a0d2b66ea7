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

    /// <summary>
    /// One piece cut out of a picture: the textured colour where <see cref="ShaderEffect.Mask"/> gives
    /// the texel to this quad's piece, clear elsewhere and outside the texture (uv beyond 0 to 1).
    /// The mask lies over the same texture coordinates as the picture and holds in its red channel the
    /// code of the piece that owns each mask texel, read texel by texel, so two neighbours' codes are
    /// never blended into a third. The quad's tint carries its piece's code in its red channel, as the
    /// byte the backend sends (<see cref="Core.Color.ChannelByte"/>); its alpha fades the piece, its
    /// other channels are not a tint.
    /// </summary>
    JigsawPiece,

    /// <summary>The textured, tinted colour written as it is, alpha too, in place of what lies under it: no blending.</summary>
    Copy,
}
