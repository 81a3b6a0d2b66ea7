using Spider.Engine.Rendering;

namespace Spider.Game.Events;

/// <summary>
/// Draws one piece of the puzzle picture: the part <see cref="UvRect"/> of <see cref="Picture"/>,
/// cut to the piece's shape by the piece shader with the owner mask; the graphic's colour is the
/// piece's cell code (<see cref="JigsawCellCode"/>). Inside another effect, where the shader cannot
/// run, it shows the square of its own cell only, so neighbours never overlap.
/// </summary>
public sealed class JigsawPieceImage : Graphic
{
    public ITexture? Picture { get; set => SetShown(ref field, value); }

    /// <summary>The owner mask of the pieces over the whole picture.</summary>
    public ITexture? Mask { get; set => SetShown(ref field, value); }

    public Rect UvRect { get; set => SetShown(ref field, value); } = new(0, 0, 1, 1);

    protected override void OnDraw(DrawContext context)
    {
        if (Picture is not { IsDisposed: false } picture || Mask is not { IsDisposed: false } mask) return;
        if (context.BeginEffect(ShaderEffect.JigsawPiece(mask)))
        {
            context.DrawRect(picture, Transform.Rect, UvRect, Color);
            context.EndEffect();
            return;
        }
        context.DrawRect(picture, Inner(Transform.Rect), Inner(UvRect), Color.White.WithAlpha(Color.A));
    }

    private static Rect Inner(Rect outer)
    {
        var share = JigsawBoardLayout.PieceMargin / (1 + 2 * JigsawBoardLayout.PieceMargin);
        return new Rect(outer.X + outer.Width * share, outer.Y + outer.Height * share, outer.Width * (1 - 2 * share), outer.Height * (1 - 2 * share));
    }
}
