using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Tests.Data;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Services;

/// <summary>A shop controller over a small shop table and the local store, its receipts in a fresh folder.</summary>
internal sealed class ShopFixture : IDisposable
{
    public const string Table = """
        [{"ProductId":"coins_small","IapType":0,"DisplayPrice":"$0.99","Price":99,"ItemList":"10001|1200","AppIconName":"coins_1","ProductIdForGoogle":"spider.coins_small"},
         {"ProductId":"vip_monthly","IapType":2,"DisplayPrice":"$4.99","Price":499,"ItemList":"10052|1","ProductIdForGoogle":"spider.vip_monthly"},
         {"ProductId":"vip_yearly","IapType":2,"DisplayPrice":"$39.99","Price":3999,"ItemList":"10052|1","ProductIdForGoogle":"spider.vip_yearly"}]
        """;

    private readonly DataScope data = new();

    public string Folder => data.DataDirectory;

    public IEnumerable<string> Messages => data.Messages;

    /// <summary>The game clock the controller reads.</summary>
    public Spider.Engine.Core.ManualClock Wall => data.Game.Wall;

    public ShopFixture()
    {
        data.LoadTables(new Dictionary<string, string> { [ShopConfig.Address] = Table });
        ServicesPrefabs.Register(AAGameobjectPool.Prefabs);
        LogicCenter.Instance.playerPropertyCtrl = new PlayerPropertyCtrl();
        LogicCenter.Instance.playerPropertyCtrl.Init(LogicCenter.Instance);
    }

    public ReceiptFile Receipts => new(Path.Combine(Folder, ReceiptFile.FileName));

    public LocalStore? Store { get; private set; }

    /// <summary>A controller as a start makes it; <paramref name="record"/> is the saved record it finds.</summary>
    public ShopVipCtrl Start(string? record = null)
    {
        var ctrl = new ShopVipCtrl(() => Store = new LocalStore(Receipts, 0));
        ctrl.Init(LogicCenter.Instance);
        if (record != null) ctrl.LoadProfile(record);
        LogicCenter.Instance.shopVipCtrl = ctrl;
        return ctrl;
    }

    public int TempCoins => LogicCenter.Instance.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true);

    /// <summary>Answers the store's confirmation window that is open.</summary>
    public static void Confirm(UiFixture ui, bool buy)
    {
        ui.Settle();
        var sheet = Assert.IsType<StoreConfirmUI>(ui.Mgr.GetViewActiveByID(ViewId.StoreConfirmUI));
        if (buy) sheet.Buy();
        else sheet.Cancel();
        ui.Settle();
    }

    /// <summary>A controller whose record says VIP until a year from now, for the ad rules.</summary>
    public static ShopVipCtrl VipController()
    {
        var ctrl = new ShopVipCtrl(() => new LocalStore(new ReceiptFile(Path.Combine(Path.GetTempPath(), "unused-" + Guid.NewGuid().ToString("N")))));
        ctrl.LoadProfile(Spider.Game.Data.JsonUtil.SerializeObject(new ShopVipSaveData { isVip = true, vipEndTime = Spider.Game.Foundation.TimeUtil.GetLocalDtSec() + 365 * 86400 }));
        return ctrl;
    }

    public void Dispose()
    {
        data.Dispose();
    }
}
