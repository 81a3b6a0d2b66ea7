using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Opens when no move is left: use a wand the player owns, buy one for coins, or get one for a
/// rewarded video. Closing it leads to a pause window whose ways out count as after a loss.
/// </summary>
public sealed class LoseUI : GameDialogWindow
{
    public const string WandCountPath = "AnimLayer/RedPoint/Text";

    public static bool opened;

    public BaseButtonWithTextController useMagicBtn { get; private set; } = null!;

    public BaseButtonWithTextController useCoinBtn { get; private set; } = null!;

    public BaseButtonWithTextController watchVideoBtn { get; private set; } = null!;

    public static void Show() => UIMgr.Show(ViewId.LoseUI);

    public static Node Build() => Build<LoseUI>(nameof(LoseUI), "lose_title", 0);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        HolderMgr.Instance.AddGameNoMove();
    }

    /// <summary>The owned wands decide the offer: use one (with the count shown), or buy one for coins.</summary>
    public override void BeforeOpen()
    {
        var wands = SolitaireHost.Current.GetItemCount(ItemIds.MagicWand);
        useMagicBtn.Node.SetActive(wands > 0);
        useCoinBtn.Node.SetActive(wands <= 0);
        if (useMagicBtn.Node.Find(WandCountPath)?.GetComponent<Label>() is { } count)
            count.Text = wands.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Closing without a wand leads to the pause window (the first-deal one for a player who never won).</summary>
    public override void CloseView()
    {
        base.CloseView();
        PauseUIForFirstDeal.ShowFor(true);
    }

    protected override void Compose()
    {
        useMagicBtn = AddButton("UseMagicBtn", ScreenTexts.Get("lose_use_magic"), UiStyle.ButtonGreen, OnUseMagic);
        WandPurchase.AddCountBadge(useMagicBtn.Node);
        useCoinBtn = AddButtonInPlaceOfLast("UseCoinBtn", ScreenTexts.Get("lose_use_coin"), UiStyle.ButtonOrange, OnUseCoin);
        watchVideoBtn = AddButton("WatchVideoBtn", ScreenTexts.Get("lose_watch_video"), UiStyle.ButtonBlue, OnVideo);
        AdButtonState.AddTo(watchVideoBtn, false);
    }

    private void OnUseMagic()
    {
        CloseViewImmediately();
        WandPurchase.UseWand(MagicType.NoMove);
    }

    private void OnUseCoin() => WandPurchase.BuyWithCoins(this, ItemCostType.InLevelLose, MagicType.NoMoveCoin);

    private void OnVideo() => WandPurchase.WatchVideo(this, WandPurchase.LoseVideoPosition, MagicType.NoMoveAd);
}
