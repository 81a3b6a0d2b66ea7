using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The activity shop's window: its title, time, item strip and order strip. It asks the shop for
/// its items and orders and shows them; nothing in the game opens it yet.
/// </summary>
public sealed class SnakeShopUI : UIWindowBase
{
    public BaseButtonController closeBtn = null!;
    public Label TitleText = null!, timeText = null!;
    public Node snakeTransform = null!, shopTransform = null!;
    public SnakeShopCtrl? snakeShopCtr;

    public static void Show() => UIMgr.Show(ViewId.SnakeShopUI, null);

    public static Node Build()
    {
        var (root, panel, title, close) = RewardParts.Frame(nameof(SnakeShopUI), new Vector2(UiStyle.DialogWidth, 1200), "snake_shop_title");
        var window = root.AddComponent(new SnakeShopUI
        {
            TitleText = title,
            closeBtn = close,
            timeText = UiBuilder.Text(panel, "Time", new Vector2(0, 420), new Vector2(600, 60), 34, UiStyle.Ink),
            snakeTransform = UiBuilder.Place(panel, "Items", new Vector2(0, 250), new Vector2(UiStyle.DialogWidth - 80, 200)),
            shopTransform = UiBuilder.Place(panel, "Orders", new Vector2(0, -200), new Vector2(UiStyle.DialogWidth - 80, 640)),
        });
        HomeTexts.Bind(UiBuilder.Text(window.shopTransform, "Caption", new Vector2(0, 290), new Vector2(600, 60), 40, UiStyle.Title, bold: true), "snake_shop_orders");
        return root;
    }

    public override void UIAwake()
    {
        base.UIAwake();
        snakeShopCtr = LogicCenter.Instance.activityCtr?.snakeShopCtr;
        InitUI();
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        BindEvent();
    }

    // The button keeps one action, so binding at every opening never stacks a second close.
    public void BindEvent() => closeBtn.Init(CloseView, true);

    public void InitUI()
    {
        InitUp();
        InitDown();
    }

    public void InitUp()
    {
        var items = snakeShopCtr?.GetItemArr() ?? [];
        foreach (var child in snakeTransform.Children.ToList()) child.Destroy();
        var width = (UiStyle.DialogWidth - 80) / Math.Max(1, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = SnakeItem.Build(snakeTransform, new Vector2(-(UiStyle.DialogWidth - 80) / 2 + width * (i + 0.5f), 0));
            // An item is counted in the record under its place in the list.
            cell.InitUI(SnakeItem.IconAddress(items[i]), snakeShopCtr?.GetItemSaveCountByID(i) ?? 0);
        }
    }

    public void InitDown()
    {
        var orders = snakeShopCtr?.GetOrders() ?? [];
        for (var i = 0; i < orders.Count; i++) OrderItem.Build(shopTransform, new Vector2(0, 170 - i * 190)).InitUI(orders[i]);
    }
}
