/*
 * Announces a new puzzle with a text and a countdown to its end. Show passes the home screen along
 * in the window data, and InitExternalData stores it, wires the OK button and has InitContent fill
 * the texts and start the countdown. OnClickOk sets a block on the home screen, closes this window
 * and opens the jigsaw window with the same home screen.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>Introduces a new puzzle once, with the time it runs, and leads on to the jigsaw window.</summary>
public sealed class JigsawPuzzleGuidanceUI : CommonDialogWindow
{
    public BaseButtonWithTextController okBtn { get; private set; } = null!;
    public SimpleCountDown countDownItem { get; private set; } = null!;
    public Label describeText { get; private set; } = null!;
    public Label timeLeftText { get; private set; } = null!;
    public JigsawGuidanceUIData? uiData { get; private set; }
    public JigsawCtrl? jigsawCtrl { get; private set; }

    public static void Show(HomeUI? homeUI) => UIMgr.Show(ViewId.JigsawPuzzleGuidanceUI, new JigsawGuidanceUIData(homeUI));

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(JigsawPuzzleGuidanceUI), new Vector2(UiStyle.DialogWidth, 900), "jigsawpuzzle_guidance_title");
        // The frame brings a close button; here it is hidden and left unwired, so the player goes
        // on through OK.
        close.Node.SetActive(false);
        RewardParts.Icon(panel, "Icon", new Vector2(0, 190), 200, "Images_Home_icon_jigsaw");
        // Made ahead of the component because the countdown and the label it writes to both hang
        // on this node.
        var count = UiBuilder.Place(panel, "CountDown", new Vector2(0, -140), new Vector2(600, 70));
        root.AddComponent(new JigsawPuzzleGuidanceUI
        {
            describeText = RewardParts.Caption(panel, "Describe", new Vector2(0, 10), new Vector2(UiStyle.DialogWidth - 120, 160), UiStyle.SmallSize * 1.2f, UiStyle.Ink),
            timeLeftText = RewardParts.Caption(panel, "TimeLeft", new Vector2(0, -90), new Vector2(600, 50), UiStyle.SmallSize, UiStyle.InkSoft),
            countDownItem = count.AddComponent(new SimpleCountDown
            {
                text = RewardParts.Caption(count, "Text", Vector2.Zero, new Vector2(600, 70), UiStyle.TitleSize * 0.8f, UiStyle.Title, bold: true),
            }),
            okBtn = UiBuilder.Button(panel, "OkBtn", new Vector2(0, -320), UiStyle.ButtonGreen),
        });
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as JigsawGuidanceUIData;
        // A log entry is all that happens; OnClickOk reads uiData with null checks and still opens
        // the jigsaw window.
        if (uiData is null) GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        jigsawCtrl ??= LogicCenter.Instance?.jigsawCtrl;
        okBtn.Init(OnClickOk);
        InitContent();
    }

    public void InitContent()
    {
        describeText.Text = RewardParts.Text("jigsawpuzzle_guidance_des");
        timeLeftText.Text = RewardParts.Text("jigsawpuzzle_time_left");
        okBtn.RefreshText(RewardParts.Text("common_ok"));
        // The end time comes in seconds and is converted to a date for the countdown. Without a
        // controller there is no end time, so the countdown is not started.
        if (jigsawCtrl is { } ctrl) countDownItem.Init(TimeUtil.SecToDateTime(ctrl.CurrActivityEndTime()), null, 1, null, string.Empty);
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        // Marked once the window has opened, before OK is pressed, so leaving the game at this
        // point does not undo it.
        jigsawCtrl?.SetUnlockGuideShowed();
    }

    public void OnClickOk()
    {
        // Set before CloseView, so the home screen already has the flag when this window begins to
        // close.
        uiData?.homeUI?.SetBlockOneByOneOnReveal(true);
        CloseView();
        JigsawPuzzleUI.Show(uiData?.homeUI, false);
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [okBtn];
}
