using Spider.Engine.Input;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The "ClickArea" of a stock pile: an undrawn card-sized target on the pile's place, behind its
/// cards, that deals a row when clicked. It stays when the pile is emptied, so the whole stock
/// keeps answering a tap where a player saw it, however many rows have left.
/// </summary>
public sealed class StockTapArea : Graphic, IPointerClickHandler
{
    private HelpHolder? pile;

    /// <summary>Puts the area under <paramref name="pile"/>, the size of a card lying there.</summary>
    public static StockTapArea Attach(HelpHolder pile)
    {
        var node = pile.Node.CreateChild("ClickArea");
        node.Transform.SizeDelta = new Vector2(SpiderConst.CardWidth, SpiderConst.CardHight);
        node.Transform.LocalScale = new Vector2(SpiderConst.CardScale);
        var area = node.AddComponent<StockTapArea>();
        area.pile = pile;
        return area;
    }

    public void OnPointerClick(PointerEventData eventData) => pile?.OnPointerClick();

    protected override void OnDraw(DrawContext context)
    {
    }
}
