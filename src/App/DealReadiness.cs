using System.Numerics;
using Spider.Engine;
using Spider.Game.Solitaire;

namespace Spider.App;

/// <summary>
/// What start-up measures ask of the deal on screen: whether its cards are inside the window, and
/// whether a press on it now would pick a card up, which is what makes the deal playable.
/// </summary>
public static class DealReadiness
{
    /// <summary>True once the middle of a card dealt to a column is inside the window (the deal's cards fly in from above it; the undealt ones are hidden).</summary>
    public static bool ShowsCards(EngineLoop loop) => DealtCards().Any(card => InWindow(loop, WindowPoint(loop, card)));

    /// <summary>
    /// True when some column's last card is drawn (not wholly faded out) and a press on its middle would
    /// pick it up: the pointer reaches the windows, nothing lies over the card there (an input lock's
    /// mask, a window), and the card may leave its column.
    /// </summary>
    public static bool TakesADrag(EngineLoop loop) => loop.Ui.Events.PointerEnabled && HolderMgr.Instance.playHolderList.Any(column =>
        column.cardList.Count > 0 && column.cardList[^1] is { CanTouch: true } card && IsDrawn(column, card) && InWindow(loop, WindowPoint(loop, card))
        && loop.Ui.Events.RaycastAll(WindowPoint(loop, card)) is [var front, ..] && front.Node == card.Node);

    private static bool IsDrawn(PlayHolder column, CardBehav card) => card.alpha > 0 && column.canvasAlpha > 0 && CanvasGroup.AlphaAt(card.Node) > 0;

    private static IEnumerable<CardBehav> DealtCards() => HolderMgr.Instance.playHolderList.SelectMany(column => column.cardList);

    private static Vector2 WindowPoint(EngineLoop loop, CardBehav card) => loop.Ui.Screen.ToWindow(card.Position);

    private static bool InWindow(EngineLoop loop, Vector2 at) => at.X >= 0 && at.Y >= 0 && at.X < loop.Backend.WindowWidth && at.Y < loop.Backend.WindowHeight;
}
