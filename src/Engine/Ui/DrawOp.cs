using Spider.Engine.Rendering;
using Spider.Engine.Text;

namespace Spider.Engine.Ui;

internal enum DrawOpKind : byte
{
    Quad,
    PushClip,
    PopClip,
    BeginEffect,
    EndEffect,
    Flush,

    /// <summary>A label drawn again from what it drew before: its text's picture is kept in use.</summary>
    LabelShown,
}

/// <summary>
/// One thing a node's drawing did through the <see cref="DrawContext"/>, kept so that a frame in
/// which the node did not change does it again without the node: quads already in window pixels
/// with their alpha, clips as asked (the clip in force around them is the same while nothing above
/// changed), effects begun.
/// </summary>
internal readonly record struct DrawOp(
    DrawOpKind Kind,
    ITexture? Texture = null,
    SpriteQuad Quad = default,
    RectInt Clip = default,
    ShaderEffect Effect = default,
    Label? Label = null);
