using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The passport is still locked: how many wins it needs, and a deal to play towards them.</summary>
public sealed class PassportNotUnlockTipUI : CommonDialogWindow
{
    public BaseButtonController? btnClose;
    public BaseButtonWithTextController? playBtn;
    public Label? text;

    protected override IEnumerable<BaseButtonController?> Buttons => [btnClose, playBtn];

    public static void Show() => UIMgr.Show(ViewId.PassportNotUnlockTip, null);

    public static Node Build()
    {
        var parts = PassportPopupParts.Build(nameof(PassportNotUnlockTipUI), "common_play", UiStyle.ButtonGreen, withIcons: false);
        parts.Title.Text = RewardParts.Text("home_entry_passport");
        return parts.Root.AddComponent(new PassportNotUnlockTipUI { btnClose = parts.Close, playBtn = parts.Ok, text = parts.Text }).Node;
    }

    /// <summary>The wins still needed, at least one (a threshold lowered after the fact still asks for one).</summary>
    public static int WinsNeeded() =>
        Math.Max(GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Passport_EnableLevel) - (LogicCenter.Instance.playerInfoCtrl?.GetAllWinCount() ?? 0), 1);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (text != null) text.Text = TextConfigMgr.Instance.GetCountText("passport_unlock_tip", WinsNeeded());
        btnClose?.Init(CloseView);
        playBtn?.Init(ToPlay);
    }

    public void ToPlay()
    {
        CloseViewImmediately();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterGameLevel, new EnterGameLevelParam(GameMode.Normal, GameFrom.Play));
    }
}
