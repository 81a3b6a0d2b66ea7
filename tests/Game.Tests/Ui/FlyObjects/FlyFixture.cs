/*
 * Sets up the shared managers for one test, creates the layer and advances game time by hand. The
 * Scope initializer runs before the constructor body, so the clock exists before the wallet, the
 * listeners and the layer. Tests then grant items, start flights, call RunFor and read Hits, Locks
 * and Shown. Dispose takes the listeners, nodes and wallet out of the shared state before ending
 * the scope.
 */
using System.Numerics;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>
/// A fly-to layer on a manual clock with a fresh wallet of 100 coins and 5 wands, an input-lock
/// counter and a recorder of the hit events with the game time at which each came.
/// </summary>
public sealed class FlyFixture : IDisposable
{
    /// <summary>
    /// 1/64 is exact in binary, so adding frames builds up no rounding error.
    /// </summary>
    public const double FrameSeconds = 1.0 / 64;

    /// <summary>
    /// Hits sees only these events; an empty list says nothing about others.
    /// </summary>
    private static readonly GameEventType[] Recorded =
    [
        GameEventType.FlyItemHitCoin, GameEventType.FlyItemHitCoinMultiTimes, GameEventType.FlyItemHitExp, GameEventType.FlyItemHitSunshine,
        GameEventType.FlyItemHitStar, GameEventType.FlyItemHitMagicWand, GameEventType.FlyItemHitCardBack, GameEventType.FlyItemHitCardFace,
        GameEventType.FlyItemHitGameBackground, GameEventType.FlyGameLevelRewardOver,
    ];

    private readonly List<Node> owned = [];
    private readonly List<(GameEventType Hit, Action Listener)> listeners = [];

    public FlyFixture()
    {
        Wallet = new PlayerPropertyCtrl { saveData = new PlayerPropertySaveData() };
        Wallet.AddItemInner(ItemIds.GoldID, 100);
        Wallet.AddItemInner(ItemIds.MagicWand, 5);
        LogicCenter.Instance.playerPropertyCtrl = Wallet;
        // The lock counter is shared between tests and Locks reads it as it is, so a leftover lock
        // would spoil the counts.
        InputBlockMgr.Instance.ForceResetUnLock();
        foreach (var hit in Recorded)
        {
            Action listener = () => Hits.Add((hit, Now));
            EventMgr<GameEventType>.Instance.AddListener(hit, listener);
            listeners.Add((hit, listener));
        }
        Layer = Spider.Game.Ui.FlyObjects.Create(null)!;
        owned.Add(Layer.Node);
    }

    public GameScope Scope { get; } = new(showDebugLog: false);

    public PlayerPropertyCtrl Wallet { get; }

    public Spider.Game.Ui.FlyObjects Layer { get; }

    public int Locks => InputBlockMgr.Instance.blockTimer;

    public List<(GameEventType Hit, double At)> Hits { get; } = [];

    public double Now => Spider.Engine.Core.EngineTime.Frame.Time;

    /// <summary>A window's coin bar, bound and registered as the layer's target.</summary>
    public FlyCoinBar WindowCoinBar(ViewId view = ViewId.ShopUI)
    {
        var window = new Node("Window");
        owned.Add(window);
        var bar = ReceiverBars.CoinBar(window, "CoinBar", new Vector2(300, 800));
        bar.Init(view);
        Layer.AddTargetCoinBar(bar);
        return bar;
    }

    /// <summary>
    /// The final true makes the items temporary: they stay out of the stored balance until a flight
    /// or bar moves them.
    /// </summary>
    public void Grant(int itemId, int count) => Wallet.AddItem(itemId, count, ItemSourceType.Common, true);

    public int Shown(FlyCoinBar bar) => int.Parse(bar.itemCountText!.Text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Stops on the first frame at or after the requested time, so 0.2 s becomes 13 frames, or
    /// 0.203125 s.
    /// </summary>
    public void RunFor(double seconds)
    {
        var end = Now + seconds - 1e-9;
        while (Now < end) Scope.Frame(FrameSeconds);
    }

    public void Dispose()
    {
        foreach (var (hit, listener) in listeners) EventMgr<GameEventType>.Instance.RemoveListener(hit, listener);
        foreach (var node in owned) node.Destroy();
        LogicCenter.Instance.playerPropertyCtrl = null;
        Scope.Dispose();
    }
}
