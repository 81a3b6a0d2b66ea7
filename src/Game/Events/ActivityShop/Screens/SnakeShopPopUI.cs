/*
 * Builds and opens a text popup with a close button. Show asks UIMgr for the view, Build makes the
 * frame and binds the text by its key, and InitExternalData connects the button to CloseView.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The activity shop's popup: what the shop is for; nothing in the game opens it yet.</summary>
public sealed class SnakeShopPopUI : ActivityBaseUI
{
    public BaseButtonController closeBtn = null!;

    public static void Show() => UIMgr.Show(ViewId.SnakeShopPopUI, null);

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(SnakeShopPopUI), new Vector2(UiStyle.DialogWidth, 600), "snake_shop_title");
        HomeTexts.Bind(UiBuilder.Text(panel, "Text", new Vector2(0, -20), new Vector2(UiStyle.DialogWidth - 120, 300), UiStyle.BodySize, UiStyle.Ink), "snake_shop_pop_text");
        // The button is stored here without an action; BindEvent reads this field, so it must be
        // set before InitExternalData runs.
        return root.AddComponent(new SnakeShopPopUI { closeBtn = close }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        BindEvent();
    }

    public void BindEvent() => closeBtn.Init(CloseView, true);
}
