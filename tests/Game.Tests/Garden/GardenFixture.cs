using Spider.Game.Boot;
using Spider.Game.Garden;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Garden;

/// <summary>A garden model on small tables, with a wallet holding the given sunshine and a hub to reach it.</summary>
internal sealed class GardenFixture : IDisposable
{
    private readonly List<Action> unlisten = [];

    /// <param name="gardens">The tables in <see cref="GardenTables"/>' lines, read once the scope captures the log.</param>
    public GardenFixture(string[] gardens, int sunshine = 0, string stored = "", int enableLevel = 10)
    {
        Scope = new DataScope();
        Tables = GardenTables.Parse(enableLevel, gardens);
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] = "[]";
        GlobalConfigMgr.Init();
        Hub = LogicCenter.Instance;
        Hub.playerPropertyCtrl = new PlayerPropertyCtrl();
        Hub.playerPropertyCtrl.Init(null);
        Hub.playerPropertyCtrl.AddItem(ItemIds.SunShine, sunshine, ItemSourceType.LevelPass, false);
        if (stored.Length > 0) SaveLoadMgr.Instance.WriteToPlayPrefs(SaveContentKeys.Garden, stored);
        Model = Start();
    }

    public DataScope Scope { get; }
    public GardenConfigMgr Tables { get; }
    public LogicCenter Hub { get; }
    public GardenModel Model { get; private set; }
    public List<string> Heard { get; } = [];
    public List<GardenPackageReward> Packages { get; } = [];

    public int Sunshine => Hub.playerPropertyCtrl!.GetItemCount(ItemIds.SunShine, false);
    public int Coins => Hub.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, false);

    /// <summary>A new model over the same record, as the next start of the game would make.</summary>
    public GardenModel Start()
    {
        Model = new GardenModel { MakeConfig = () => Tables };
        Model.Init(Hub);
        Hub.gardenCtrl = Model;
        return Model;
    }

    /// <summary>Notes the model's events in <see cref="Heard"/> and the packages it opens.</summary>
    public void Listen()
    {
        var bus = EventMgr<GardenEventType>.Instance;
        Action<int> garden = id => Heard.Add("garden " + id);
        Action<int> node = id => Heard.Add("node " + id);
        Action<int, int> item = (_, id) => Heard.Add("item " + id);
        Action progress = () => Heard.Add("progress");
        Action<GardenPackageReward> package = pack =>
        {
            Heard.Add("package " + pack.packageId);
            Packages.Add(pack);
        };
        bus.AddListener(GardenEventType.LogicUnlockGarden, garden);
        bus.AddListener(GardenEventType.LogicUnlockGardenNode, node);
        bus.AddListener(GardenEventType.LogicUnlockGardenItem, item);
        bus.AddListener(GardenEventType.LogicAppendPackageProgress, progress);
        bus.AddListener(GardenEventType.LogicOpenPackage, package);
        unlisten.Add(() =>
        {
            bus.RemoveListener(GardenEventType.LogicUnlockGarden, garden);
            bus.RemoveListener(GardenEventType.LogicUnlockGardenNode, node);
            bus.RemoveListener(GardenEventType.LogicUnlockGardenItem, item);
            bus.RemoveListener(GardenEventType.LogicAppendPackageProgress, progress);
            bus.RemoveListener(GardenEventType.LogicOpenPackage, package);
        });
    }

    /// <summary>The style's pictures painted on a headless backend, for tests that build the garden's windows and cells.</summary>
    public GardenFixture WithUiArt()
    {
        Spider.Game.Ui.UiArt.Backend = new Spider.Engine.Backends.Headless.HeadlessHost().Loop.Backend;
        return this;
    }

    /// <summary>Saves the record as the save pass does and returns its text.</summary>
    public string Saved()
    {
        var text = Model.SaveProfile();
        SaveLoadMgr.Instance.WriteToPlayPrefs(SaveContentKeys.Garden, text);
        return text;
    }

    public void Dispose()
    {
        foreach (var remove in unlisten) remove();
        Scope.Dispose();
    }
}
