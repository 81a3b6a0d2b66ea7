using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>What the bag's preview shows (a game background or a card face) and what its buttons do.</summary>
public sealed class PlayerBagItemPreviewUIData
{
    public GameBackgroundInfo? gameBackgroundInfo;
    public CardSurfaceInfo? cardSurfaceInfo;
    public Sprite? gameBgThumb;
    public Action? OnBackBtnClick;
    public Action? OnSetBtnClick;

    /// <summary>Taking the item needs the background changed first: the window waits for the change before it closes.</summary>
    public bool isNeedCloseDelay;
    public bool isPreviewGameBackground;
    public bool isPreviewCardFace;
}
