/*
 * Tells the player how many more wins the jigsaw needs and offers a deal to play. InitExternalData
 * stores the data and the controller, wires the buttons and calls InitContent, which works out the
 * number left. The play button does not start the deal itself: it closes the window and broadcasts
 * an event that carries the game mode and where the request came from.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>Says how many more won deals unlock the jigsaw, and starts a deal.</summary>
public sealed class JigsawPuzzleLockUI : CommonDialogWindow
{
    public BaseButtonController closeBtn { get; private set; } = null!;
    public BaseButtonWithTextController playBtn { get; private set; } = null!;
    public Label desText { get; private set; } = null!;
    public JigsawLockUIData? uiData { get; private set; }
    public JigsawCtrl? jigsawCtrl { get; private set; }

    public static void Show(HomeUI? homeUI) => UIMgr.Show(ViewId.JigsawPuzzleLockUI, new JigsawLockUIData(homeUI));

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(JigsawPuzzleLockUI), new Vector2(UiStyle.DialogWidth, 820), "home_activity_puzzle");
        RewardParts.Icon(panel, "Icon", new Vector2(0, 140), 220, "Images_Home_icon_jigsaw");
        root.AddComponent(new JigsawPuzzleLockUI
        {
            closeBtn = close,
            desText = RewardParts.Caption(panel, "Describe", new Vector2(0, -80), new Vector2(UiStyle.DialogWidth - 120, 160), UiStyle.SmallSize * 1.2f, UiStyle.Ink),
            playBtn = UiBuilder.Button(panel, "PlayBtn", new Vector2(0, -290), UiStyle.ButtonGreen),
        });
        return root;
    }

    public override void InitExternalData(object? data)
    {
        uiData = data as JigsawLockUIData;
        // Looked up once and then kept for later openings.
        jigsawCtrl ??= LogicCenter.Instance?.jigsawCtrl;
        base.InitExternalData(data);
        closeBtn.Init(CloseView);
        playBtn.Init(OnPlayBtnClick);
        InitContent();
    }

    public void InitContent()
    {
        var wins = LogicCenter.Instance?.playerInfoCtrl?.GetAllWinCount() ?? 0;
        // Needed wins minus wins so far, held at zero: a level of 10 with 7 wins leaves 3, and
        // with 12 wins gives 0 in place of -2. Missing player info counts as no wins, and a
        // missing controller as nothing left to win.
        var left = Math.Max(0, (jigsawCtrl?.EnableLevelInConfig() ?? 0) - wins);
        desText.Text = RewardParts.Format("jigsawpuzzle_lock_des", left);
        playBtn.RefreshText(RewardParts.Text("common_play"));
    }

    public void OnPlayBtnClick()
    {
        // Closes at once and before the broadcast, so this window is out of the way when listeners
        // act on the request to enter a deal.
        CloseViewImmediately();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterGameLevelImmediately, new EnterGameLevelParam(GameMode.Normal, GameFrom.JigsawPuzzle));
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        GameLogger.Log("JigsawPuzzleLock BeforeClose...");
    }

    public override void CloseView()
    {
        base.CloseView();
        GameLogger.Log("JigsawPuzzleLock CloseView...");
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, playBtn];
}
