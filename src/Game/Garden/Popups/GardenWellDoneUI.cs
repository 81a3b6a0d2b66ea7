/*
 * Congratulates the player on a restored garden and then leads on to the next one. The OK button
 * is disabled in InitExternalData and enabled in AfterOpen, and its click closes the window and
 * schedules the ShowNextGardenTip broadcast.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>Celebrates a garden restored; its OK button, live once the window has opened, shows the hint of the next garden.</summary>
public sealed class GardenWellDoneUI : CommonDialogWindow
{
    public const float TipDelay = 0.35f;

    public BaseButtonWithTextController? okBtn { get; set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [okBtn];

    public static void Show() => UIMgr.Show(ViewId.GardenWellDoneUI, null);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(GardenWellDoneUI));
        parts.Close.Node.SetActive(false);
        Home.HomeTexts.Bind(parts.Title, "garden_well_done_title");
        Home.HomeTexts.Bind(parts.Content, "garden_well_done_intro");
        var ok = UiBuilder.Button(parts.Panel, "Ok", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen);
        Home.HomeTexts.Bind(ok.text!, "common_ok");
        return parts.Root.AddComponent(new GardenWellDoneUI { okBtn = ok }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Keeps a click during opening from closing the window and scheduling the hint too early.
        okBtn?.SetButtonState(false);
        okBtn?.Init(OnOkBtnClick);
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        okBtn?.SetButtonState(true);
    }

    public void OnOkBtnClick()
    {
        // The broadcast waits 0.35 s from the click, while the close below starts at once, so the
        // hint comes after closing has begun.
        DelayCallMgr.Instance.DelayCall(TipDelay, () => EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.ShowNextGardenTip));
        CloseView();
    }
}
