namespace Spider.Game.Ui;

/// <summary>
/// The views whose windows are not built yet: the window manager shows the coming-soon notice in
/// their place. A feature that builds one of them registers its template in its folder's registrar
/// and takes it off this list; a test holds every other view to an address, a view row and a template.
/// </summary>
public static class ViewsNotBuiltYet
{
    public static readonly IReadOnlySet<ViewId> All = new HashSet<ViewId>
    {
        ViewId.TopLoadingUI,
        ViewId.VipConfigTipUI,
        ViewId.GuideUI,
        ViewId.SnakeShopUI,
        ViewId.SnakeShopPopUI,
        ViewId.PlayerBagUI,
        ViewId.PlayerBagItemPreviewUI,
        ViewId.JigsawPuzzleIntroUI,
        ViewId.GardenIntroUI,
        ViewId.CardFaceClaimUI,
        ViewId.FishiPondStartTip2,
        ViewId.PassportActivityFish,
        ViewId.PassportActivityUI,
        ViewId.PassportNotUnlockTip,
        ViewId.PassportEndTip,
        ViewId.PassportUnlock,
        ViewId.PassportStartTip,
        ViewId.PassportActivityTarot,
        ViewId.PassportDownloadUI,
    };
}
