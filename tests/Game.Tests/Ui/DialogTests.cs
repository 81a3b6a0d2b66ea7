/*
 * Checks the small dialogs: tips, confirm, arrow bubble and coming-soon notice. Each test shows a
 * window through its static Show or UIMgr, lets the UI settle, fetches the active view by its id
 * and presses its buttons through their handlers. The actions list records which callbacks ran,
 * and the view manager tells whether the window has gone.
 */
using System.Numerics;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class DialogTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly List<string> actions = [];

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData("close")]
    [InlineData("yes")]
    [InlineData("no")]
    public void An_immediate_tips_popup_runs_the_button_action_and_is_gone_at_once(string button)
    {
        TipsPopUp.Show(new TipsPopUpData
        {
            isCloseViewImmediately = true,
            closeAction = () => actions.Add("close"),
            yesAction = () => actions.Add("yes"),
            noAction = () => actions.Add("no"),
        });
        ui.Settle();
        var popup = (TipsPopUp)ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp)!;
        var pressed = button switch { "close" => popup.closeBtn!, "yes" => popup.yesBtn!, _ => popup.noBtn! };
        // There is no Settle between this click and the checks, so the view has to be closed and
        // recycled within the click itself.
        pressed.basicInput!.OnPointerClick();

        Assert.Equal([button], actions);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp));
        Assert.Equal(ViewLifeState.Recycled, popup.ViewLifeState);
    }

    [Fact]
    public void A_confirm_popup_without_an_action_only_closes()
    {
        // TipsPopupData and TipsPopUpData differ in the case of one letter and are two separate
        // types; this dialog takes the former.
        ConfirmPopUp.Show(new TipsPopupData("text"));
        ui.Settle();
        var popup = (ConfirmPopUp)ui.Mgr.GetViewActiveByID(ViewId.ConfirmPopUp)!;
        popup.confirmBtn!.basicInput!.OnPointerClick();
        ui.Settle();

        Assert.Equal("text", popup.contentText!.Text);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.ConfirmPopUp));
    }

    [Fact]
    public void A_bubble_with_its_arrow_up_sits_below_the_arrow_and_dismisses_once()
    {
        var data = new ArrowTipData { arrowDirection = MoveDirection.Up, arrowPosition = new Vector2(100, 500), describeText = "Pieces", onClose = () => actions.Add("closed") };
        ItemIntroduceUI.Show(data);
        ui.Settle();
        var bubble = (ItemIntroduceUI)ui.Mgr.GetViewActiveByID(ViewId.ItemIntroduceUI)!;
        bubble.OnPanelBtnClick();
        // The second click comes before any settling, when the bubble may still be closing, and
        // must not run onClose again.
        bubble.OnPanelBtnClick();

        // With the arrow at (100, 500) pointing up, the bubble keeps x and sits 260 lower: 500 -
        // 260 = 240.
        Assert.Equal(new Vector2(100, 240), bubble.containerTrans!.AnchoredPosition);
        Assert.Equal((true, false, false), (bubble.topArrow!.ActiveSelf, bubble.leftArrow!.ActiveSelf, bubble.rightArrow!.ActiveSelf));
        Assert.Equal(["closed"], actions);
    }

    /// <summary>
    /// A left arrow puts the bubble 400 to the right and a right arrow 400 to the left; a down
    /// arrow adds no offset.
    /// </summary>
    [Theory]
    [InlineData(MoveDirection.Left, 400, 0)]
    [InlineData(MoveDirection.Right, -400, 0)]
    [InlineData(MoveDirection.Down, 0, 0)]
    public void The_bubble_stands_beside_its_arrow(MoveDirection direction, float x, float y) =>
        Assert.Equal(new Vector2(x, y), ItemIntroduceUI.BubbleOffset(direction));

    [Fact]
    public void A_dialog_given_the_wrong_record_says_so()
    {
        // The record should be a TipsPopupData, so an int is reported in the log during Show,
        // before any settling.
        UIMgr.Show(ViewId.ConfirmPopUp, 42);

        Assert.Contains("[Default] error in InitExternalData", ui.Scope.Log.Messages);
    }

    [Fact]
    public void The_coming_soon_notice_takes_no_record_quietly_and_closes_on_ok()
    {
        ComingSoonUI.Show(null!);
        ui.Settle();
        var notice = (ComingSoonUI)ui.Mgr.GetViewActiveByID(ViewId.ComingSoonUI)!;
        notice.OnOkBtnClick();
        ui.Settle();

        Assert.DoesNotContain("[Default] error in InitExternalData", ui.Scope.Log.Messages);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.ComingSoonUI));
    }
}
