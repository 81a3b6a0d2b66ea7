using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The table's background picture over its node, asked of <see cref="CardArt"/> at the size it is
/// drawn each frame, so a grown window gets a sharper felt; a plain green without a picture. Left
/// out while the window manager's background view shows the background behind the table.
/// </summary>
public sealed class TableFelt(CardArt art) : Graphic
{
    private static readonly Color PlainFelt = Color.FromHex("#1f5e3b");

    protected override void OnDraw(DrawContext context)
    {
        if (GameBackgroundItem.IsShowing) return;
        var rect = Transform.Rect;
        if (art.TableBackground(context.PixelSize(rect.Size)) is { } felt) context.DrawRect(felt.Texture, rect, felt.Uv, Color);
        else context.FillRect(rect, PlainFelt);
    }
}
