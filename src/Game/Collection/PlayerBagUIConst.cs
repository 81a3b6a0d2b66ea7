/*
 * Holds the fixed numbers and resource addresses that the bag's tabs and windows share, so that a
 * layout value or picture name has one place to change. The members are compile-time constants.
 */
using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>The bag windows' shared values.</summary>
public static class PlayerBagUIConst
{
    /// <summary>
    /// The grid tabs add the row's index, counted from 0, so the first row's node is "Row_0".
    /// </summary>
    public const string ROW_GROUP_ITEM_NAME_PREFIX = "Row_";
    public const string WIN_ANIM_PREVIEW_RESOURCE_NAME_PREFIX = WinningAnimationInfo.PreviewAddressPrefix;
    public const float BOTTOM_DISTANCE_IN_HOME = 170, BOTTOM_DISTANCE_IN_GAME = 60;
    /// <summary>
    /// The tabs' GetBottomDist returns the in-game value, so a list's content ends 150 below its
    /// last row.
    /// </summary>
    public const float TAB_BOTTOM_DISTANCE_IN_HOME = 20, TAB_BOTTOM_DISTANCE_IN_GAME = 150;
    public const float TAB_TOP_PADING = 10;
    public const int CARD_SURFACE_ALL_CARDS_COUNT = 52;
    public const int CARD_SURFACE_HALF_CARDS_COUNT = 26;
    public const string GameBackgroundDefaultResAddress = "Images_ItemIcon_default_icon_gamebackground";
    public const string CardBackDefaultResAddress = "Images_ItemIcon_default_icon_cardback";
    public const string CardFaceDefaultResAddress = "Images_ItemIcon_default_icon_cardback";

    /// <summary>Shown for a winning animation whose preview picture is missing.</summary>
    public const string WinAnimDefaultResAddress = "Images_ItemIcon_item_icon_card_face";
}
