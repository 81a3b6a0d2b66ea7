using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The fish of the pond being stocked, three to a row, each cell showing its fish swimming.</summary>
public sealed class FishPondShop : FishPondWindow
{
    public const int FishPerRow = 3;
    public const int MaxRows = 3;
    public const string FishAddress = "ListFish_Fish_20002_Prefab_Fish_20002";

    public List<FishPondShopList> rows { get; } = [];

    public static void Show(FishPondUIData data) => UIMgr.Show(ViewId.FishPondShop, data);

    /// <summary>The rows the pond's fish need: a row per three fish, none without fish.</summary>
    public static int GetItemListCount(int fishCount) => fishCount <= 0 ? 0 : (fishCount + FishPerRow - 1) / FishPerRow;

    public static Node Build()
    {
        var root = Build<FishPondShop>(nameof(FishPondShop), [], withHelp: false);
        var window = root.GetComponent<FishPondShop>()!;
        var panel = window.parts!.Dialog.Panel;
        for (var i = 0; i < MaxRows; i++) window.rows.Add(FishPondShopList.Build(panel, i, new Vector2(0, 70 - i * 250)));
        return root;
    }

    protected override (string, string, string[]) TextKeys => ("fishpond_shop", "fishpond_shop_des", []);

    protected override void Bind()
    {
        var count = GetItemListCount(ctrl?.CurrentPondFish().Count ?? 0);
        foreach (var row in rows) row.Node.SetActive(row.index < count);
    }
}
