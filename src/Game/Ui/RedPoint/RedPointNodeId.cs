/*
 * Identifies the nodes of the red-dot tree; an id without an entry in RedPointNodeNames reaches no
 * node.
 */
namespace Spider.Game.Ui;

public enum RedPointNodeId
{
    Root = 0,
    Theme = 1,
    ThemeGameBackgroundPage = 2,
    ThemeCardBackgroundPage = 3,
    ThemeCardSurfacePage = 4,
    ThemeWinningAnimationPage = 5,
    ThemeGameBackgroundItem = 6,
    ThemeCardBackgroundItem = 7,
}
