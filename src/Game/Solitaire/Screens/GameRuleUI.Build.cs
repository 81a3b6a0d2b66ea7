using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

// The window's template: a panel with the title, the paging carousel on felt between its arrows, the page counter, the rule text and the OK button.
public sealed partial class GameRuleUI
{
    public static readonly Vector2 PanelSize = new(900, 1400);
    public static readonly Vector2 PagesAt = new(0, 280);

    // Room for three lines of rule text in the tallest script, between the page counter and the OK button.
    public static readonly Vector2 DescribeAt = new(0, -250), DescribeSize = new(PanelSize.X - 120, 320);
    public static readonly Vector2 OkAt = new(0, -PanelSize.Y / 2 + 120);
    public const float ArrowX = 390, ArrowSize = 100, PageSpace = 40;

    /// <summary>Builds the rules window's object.</summary>
    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(GameRuleUI));
        BlurTargetImage.AddBackdrop(root);
        var panel = UiBuilder.Panel(root, PanelSize);
        BoundText(UiBuilder.Text(panel, "Title", new Vector2(0, PanelSize.Y / 2 - 90), new Vector2(PanelSize.X - 200, 100), UiStyle.TitleSize, UiStyle.Title, bold: true), "game_rule_title");
        var scroll = Scroll(panel);
        var carousel = panel.AddComponent(new GameRuleAnimObjCarousel
        {
            pagingScroll = scroll,
            pageText = UiBuilder.Text(panel, "PageText", new Vector2(0, PagesAt.Y - GameRulePages.PageSize.Y / 2 - 60), new Vector2(300, 70), UiStyle.BodySize, UiStyle.InkSoft, bold: true),
            describeText = UiBuilder.Text(panel, "DescribeText", DescribeAt, DescribeSize, UiStyle.BodySize, UiStyle.Ink),
        });
        carousel.pageTemplates.AddRange(GameRulePages.Templates);
        var ok = UiBuilder.Button(panel, "OkBtn", OkAt, UiStyle.ButtonGreen);
        BoundText(ok.text!, "common_ok");
        root.AddComponent(new PopupAnimation { target = panel.Transform });
        return root.AddComponent(new GameRuleUI
        {
            closeBtn = UiBuilder.CloseButton(panel),
            okBtn = ok,
            gameRuleAnimObjCarousel = carousel,
            scroll = scroll,
        }).Node;
    }

    /// <summary>The paging scroll over the page area, clipped to one page, with its three slots and its arrows.</summary>
    private static GameObjectInfiniteScroll Scroll(Node panel)
    {
        var area = UiBuilder.Place(panel, "Scroll", PagesAt, GameRulePages.PageSize);
        // The pages stand on a piece of table felt, so cards, backs and empty places read as they do in a deal.
        UiBuilder.Sliced(area, UiArt.Button(UiStyle.Felt));
        area.AddComponent(new RectMask());
        var items = UiBuilder.Place(area, "Items", Vector2.Zero, GameRulePages.PageSize);
        var scroll = area.AddComponent(new GameObjectInfiniteScroll
        {
            itemContainer = items.Transform,
            itemWidth = GameRulePages.PageSize.X,
            itemHeight = GameRulePages.PageSize.Y,
            itemSpace = PageSpace,
            prevBtn = Arrow(panel, "PrevBtn", -1),
            nextBtn = Arrow(panel, "NextBtn", 1),
        });
        for (var i = 0; i < 3; i++)
        {
            var slot = UiBuilder.Place(items, "Item" + i, Vector2.Zero, GameRulePages.PageSize);
            var container = UiBuilder.Place(slot, "Container", Vector2.Zero, GameRulePages.PageSize);
            scroll.items.Add(slot.AddComponent(new GameRuleAnimInfiniteScrollItem { objectContainer = container }));
        }
        return scroll;
    }

    private static BaseButtonWithTextController Arrow(Node panel, string name, int side)
    {
        var arrow = UiBuilder.Button(panel, name, new Vector2(side * ArrowX, PagesAt.Y), UiStyle.ButtonOrange, side < 0 ? "<" : ">");
        arrow.Transform.SizeDelta = new Vector2(ArrowSize);
        arrow.text!.Transform.SizeDelta = new Vector2(ArrowSize);
        return arrow;
    }

    private static void BoundText(Label label, string key) =>
        label.Node.AddComponent(new TextMeshBind { IsBindContent = true, Key = key, text = label });
}
