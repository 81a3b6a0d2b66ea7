/*
 * Tells the player how many won deals are still missing before the garden opens, and lets them
 * start one. The count arrives in the UnlockConditionConfig given to Show and is written into the
 * intro by InitExternalData. Play closes the dialog and broadcasts EnterGameLevel, leaving the
 * start of the deal to that event's listeners.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>Says how many more won deals open the garden, and offers a deal that counts as started from the garden.</summary>
public sealed class GardenLockedUI : CommonDialogWindow
{
    public BaseButtonController? closeBtn { get; set; }
    public BaseButtonWithTextController? playBtn { get; set; }
    public Label? introText { get; set; }
    public UnlockConditionConfig? uiData { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, playBtn];

    public static void Show(UnlockConditionConfig data) => UIMgr.Show(ViewId.GardenLockedUI, data);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(GardenLockedUI));
        Home.HomeTexts.Bind(parts.Title, "garden_locked_title");
        var play = UiBuilder.Button(parts.Panel, "Play", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen);
        Home.HomeTexts.Bind(play.text!, "common_play");
        return parts.Root.AddComponent(new GardenLockedUI { closeBtn = parts.Close, playBtn = play, introText = parts.Content }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as UnlockConditionConfig;
        if (uiData is null) GameLogger.Log("Error In Init UI Data", LogLevel.Error);
        closeBtn?.Init(CloseView);
        playBtn?.Init(OnPlayBtnClick);
        // Set here and not bound in Build, since the text depends on the count passed at opening;
        // missing data is logged above and shown as 0.
        if (introText is not null) introText.Text = TextConfigMgr.Instance.GetCountText("garden_locked_intro", uiData?.unlockNeededGameNum ?? 0);
    }

    public void OnPlayBtnClick()
    {
        CloseViewImmediately();
        // GameFrom.Garden is what marks the deal as started from the garden; the mode is a normal
        // deal.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterGameLevel, new EnterGameLevelParam(GameMode.Normal, GameFrom.Garden));
    }
}
