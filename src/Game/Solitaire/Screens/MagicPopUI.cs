/*
 * Builds a two-button dialog that hands both ways of getting a wand to WandPurchase, passing
 * itself along, and restarts the free-wand offer's count when initialised.
 */
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>Opens when the magic button is pressed without a wand: one wand for 150 coins, or one for a rewarded video.</summary>
public sealed class MagicPopUI : GameDialogWindow
{
    public BaseButtonWithTextController coinPlayBtn { get; private set; } = null!;

    public BaseButtonWithTextController aDPlayBtn { get; private set; } = null!;

    public static void Show() => UIMgr.Show(ViewId.MagicPopUI);

    public static Node Build() => Build<MagicPopUI>(nameof(MagicPopUI), "magic_title", 0);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // From 0, CanShow has to count 1, 2, 3, 4 before its free-wand offer can pass again; a
        // DailyChallenge3 deal skips that wait.
        MagicUITrigger.Instance.Reset();
    }

    protected override void Compose()
    {
        coinPlayBtn = AddButton("CoinPlayBtn", ScreenTexts.Get("lose_use_coin"), UiStyle.ButtonOrange, OnCoin);
        aDPlayBtn = AddButton("ADPlayBtn", ScreenTexts.Get("lose_watch_video"), UiStyle.ButtonBlue, OnVideo);
        AdButtonState.AddTo(aDPlayBtn, false);
    }

    /// <summary>
    /// Same call as the lose window's, but with this window's own cost and magic types.
    /// </summary>
    private void OnCoin() => WandPurchase.BuyWithCoins(this, ItemCostType.InMagic, MagicType.NorCoin);

    private void OnVideo() => WandPurchase.WatchVideo(this, WandPurchase.MagicVideoPosition, MagicType.NorAd);
}
