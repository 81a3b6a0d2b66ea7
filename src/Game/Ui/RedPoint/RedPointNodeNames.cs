namespace Spider.Game.Ui;

/// <summary>
/// The fixed node names of the red-dot tree. A name is its parent's name, an underscore and one
/// more word, so the table alone describes the tree.
/// </summary>
public static class RedPointNodeNames
{
    public const string ROOT = "ROOT";
    public const string THEME = "ROOT_THEME";
    public const string THEME_GAME_BACKGROUND_PAGE = "ROOT_THEME_BACKGROUND";
    public const string THEME_CARD_BACKGROUND_PAGE = "ROOT_THEME_CARDBACK";
    public const string THEME_CARD_SURFACE_PAGE = "ROOT_THEME_CARDFACE";
    public const string THEME_WINNING_ANIMATION_PAGE = "ROOT_THEME_WINANI";
    public const string THEME_GAME_BACKGROUND_ITEM = "ROOT_THEME_BACKGROUND_ITEM";
    public const string THEME_CARD_BACKGROUND_ITEM = "ROOT_THEME_CARDBACK_ITEM";

    /// <summary>Id to node name, in id order, so every parent comes before its children.</summary>
    public static readonly IReadOnlyDictionary<RedPointNodeId, string> Node_NodeName_RedPointTreeDic = new Dictionary<RedPointNodeId, string>
    {
        [RedPointNodeId.Root] = ROOT,
        [RedPointNodeId.Theme] = THEME,
        [RedPointNodeId.ThemeGameBackgroundPage] = THEME_GAME_BACKGROUND_PAGE,
        [RedPointNodeId.ThemeCardBackgroundPage] = THEME_CARD_BACKGROUND_PAGE,
        [RedPointNodeId.ThemeCardSurfacePage] = THEME_CARD_SURFACE_PAGE,
        [RedPointNodeId.ThemeWinningAnimationPage] = THEME_WINNING_ANIMATION_PAGE,
        [RedPointNodeId.ThemeGameBackgroundItem] = THEME_GAME_BACKGROUND_ITEM,
        [RedPointNodeId.ThemeCardBackgroundItem] = THEME_CARD_BACKGROUND_ITEM,
    };
}
