using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The rules carousel: one page a rule, paged by the paging scroll with wrap-around, the shown
/// page's description and an "n/N" counter. Its pages are made from the page templates once and
/// kept for every later opening.
/// </summary>
public sealed class GameRuleAnimObjCarousel : Component
{
    public const string DescribeKeyPrefix = "game_rule_describe_";

    public GameObjectInfiniteScroll? pagingScroll;
    public Label? describeText;
    public Label? pageText;

    /// <summary>The page templates set in the window, in page order; each is built once, on first use.</summary>
    public List<Func<Node>> pageTemplates { get; } = [];

    /// <summary>The page objects made from the templates; empty until the first set-up.</summary>
    public List<Node> objs { get; } = [];

    public List<GameRuleItem>? items { get; private set; }

    public bool isFirstLoad { get; private set; }

    public int PageCount => pageTemplates.Count;

    /// <summary>Makes the pages on the first call, then starts again at the first page.</summary>
    public void InitContent()
    {
        if (items is null) MakePages();
        isFirstLoad = true;
        OnObjShow(0);
        pagingScroll?.Init(PageCount, 0, LoadObjByIndex, OnObjShow);
    }

    /// <summary>The page object of index <paramref name="index"/>, wrapping round: -1 gives the last page.</summary>
    public object? LoadObjByIndex(int index) => objs.Count == 0 ? null : objs[WrapIndex(index, objs.Count)];

    public static int WrapIndex(int index, int count) => ((index % count) + count) % count;

    /// <summary>Runs when page <paramref name="index"/> comes to the middle: its text, its counter, and only its scene plays.</summary>
    public void OnObjShow(int index)
    {
        if (describeText is not null) describeText.Text = ScreenTexts.Get(DescribeKeyPrefix + Number(index + 1));
        if (pageText is not null) pageText.Text = Number(index + 1) + "/" + Number(PageCount);
        for (var i = 0; i < items?.Count; i++)
        {
            if (i == index) items[i].StarPlayAni();
            else items[i].StopPlayAni();
        }
        if (!isFirstLoad || items is not { Count: > 0 }) return;
        items[0].StarPlayAni();
        items[0].StandStill();
        isFirstLoad = false;
    }

    private void MakePages()
    {
        items = [];
        foreach (var template in pageTemplates)
        {
            var page = template();
            page.SetParent(Node);
            page.SetActive(false);
            objs.Add(page);
            if (page.GetComponent<GameRuleItem>() is { } item)
            {
                item.StopPlayAni();
                items.Add(item);
            }
            else
            {
                GameLog.Error("Error in GameRuleAnimObjCarousel Init");
            }
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
