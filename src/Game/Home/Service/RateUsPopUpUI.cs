using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The rate-us prompt. OK records the rating, then either asks for the review (falling back to
/// the store page when the player declines it) or goes to the store page at once. The store page
/// opens in the browser only on that press, and only when its address is set.
/// </summary>
public sealed class RateUsPopUpUI : CommonDialogWindow
{
    public BaseButtonController? closeBtn { get; set; }
    public BaseButtonWithTextController? okBtn { get; set; }
    public Label? desText { get; set; }
    public Label? titleText { get; set; }
    public RateUsUIData? uiData { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, okBtn];

    /// <summary>
    /// Prompts with the kind <paramref name="showType"/>; <paramref name="afterClose"/> runs once the
    /// window has closed. The kind without a window asks for the review at once, and since that
    /// question is a window of the game too, what follows waits for its answer instead of covering it.
    /// </summary>
    public static void Show(RateUsPopType showType, Action? afterClose = null)
    {
        GameLogger.Log("== RateUs == tye in view: " + showType, LogLevel.Warning);
        if (showType == RateUsPopType.OnlyInApp)
        {
            InAppReviewCtr.Instance.InAppReview(afterClose, afterClose);
            return;
        }
        UIMgr.Show(ViewId.RateUsPopUpUI, new RateUsUIData { type = showType, afterClose = afterClose });
    }

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(RateUsPopUpUI));
        var window = parts.Root.AddComponent(new RateUsPopUpUI
        {
            titleText = parts.Title,
            desText = parts.Content,
            closeBtn = parts.Close,
            okBtn = UiBuilder.Button(parts.Panel, "Ok", new System.Numerics.Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen),
        });
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as RateUsUIData;
        if (uiData is null) GameLogger.Log("Error in InitExternalData uiData == null");
        var player = LogicCenter.Instance.playerInfoCtrl;
        if (titleText != null) titleText.Text = Text("review_title");
        if (desText != null) desText.Text = Text(player?.CheckRateUsUseNewTipText() == true ? "rate_us_text_new" : "rate_us_text");
        okBtn?.RefreshText(Text("review_rate"));
        closeBtn?.Init(CloseView);
        okBtn?.Init(OnOkBtnClick);
    }

    public void OnOkBtnClick()
    {
        if (LogicCenter.Instance.settingCtrl is { } settings) settings.SetIsRateUsInRateUsUI(true);
        LogicCenter.Instance.playerInfoCtrl?.OnClickRateUsOk();
        CloseView();
        if (uiData?.type != RateUsPopType.InAppAndJump)
        {
            JumpToStorePage();
            return;
        }
        InAppReviewCtr.Instance.InAppReview(() =>
        {
            LogicCenter.Instance.playerInfoCtrl?.OnShowInAppReviewSuccess();
            AnalyticsEventMgr.LogEvent("R_M", [new AnalyticsParam("method", 1)], false);
        }, JumpToStorePage);
    }

    /// <summary>The game's store page in the browser; without one set the player is told so.</summary>
    public static void JumpToStorePage()
    {
        AnalyticsEventMgr.LogEvent("R_M", [new AnalyticsParam("method", 2)], false);
        StorePage.Open(StorePage.Address);
    }

    public override void BeforeClose()
    {
        GameLogger.Log("RateUs BeforeClose...");
        base.BeforeClose();
    }

    public override void AfterClose()
    {
        base.AfterClose();
        GameLogger.Log("RateUs CloseView...");
        if (uiData?.afterClose is not { } afterClose) return;
        uiData.afterClose = null;
        afterClose();
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
