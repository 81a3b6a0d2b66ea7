using Spider.Engine.Rendering;

namespace Spider.Engine.Backends.Headless;

/// <summary>One recorded backend call; only the fields of its kind are set.</summary>
public sealed record DrawCall(
    DrawCallKind Kind,
    ITexture? Texture = null,
    SpriteQuad[]? Quads = null,
    RectInt Rect = default,
    ShaderEffect Effect = default,
    IRenderTarget? Target = null,
    Color Clear = default);
