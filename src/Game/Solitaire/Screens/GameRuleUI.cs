using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The rules window: a carousel of animated pages, one rule a page, with the rule's text and a
/// page counter. It opens on the player's first deal and from the settings; closing it reports
/// where the carousel stood.
/// </summary>
public sealed partial class GameRuleUI : UIWindowBase
{
    public BaseButtonController? closeBtn;
    public BaseButtonWithTextController? okBtn;
    public GameRuleAnimObjCarousel? gameRuleAnimObjCarousel;
    public GameObjectInfiniteScroll? scroll;

    /// <summary>Opens the rules window.</summary>
    public static void Show()
    {
        UIMgr.Show(ViewId.GameRuleUI);
        SolitaireHost.Current.LogEvent("H_T_P");
    }

    /// <summary>Runs at every opening: the buttons close the window and the carousel starts again at its first page.</summary>
    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        closeBtn?.Init(CloseView);
        okBtn?.Init(CloseView);
        gameRuleAnimObjCarousel?.InitContent();
    }

    /// <summary>Runs once the window is open: the first page's scene starts.</summary>
    public override void AfterOpen()
    {
        base.AfterOpen();
        gameRuleAnimObjCarousel?.OnObjShow(0);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        GameLogger.Log("GameRule BeforeClose...");
    }

    /// <summary>Closes the window and reports the carousel's current slot, once: a press while it is closing does nothing.</summary>
    public override void CloseView()
    {
        if (ViewLifeState.IsClosing()) return;
        base.CloseView();
        GameLogger.Log("GameRule CloseView...");
        SolitaireHost.Current.LogEvent("C_H_P", ("Index", scroll?.currItemIndex ?? 0));
    }
}
