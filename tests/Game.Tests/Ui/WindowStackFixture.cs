/*
 * Sets up a real UIMgr whose prefabs build bare test windows, so that tests can drive a stack of
 * windows from short step strings. Run turns each step into a manager call, and the effects are
 * read back from Snapshot, Hooks and Events. Close animations are held until a step ends them,
 * which lets a test look at the state in between. The constructor must set the row source and
 * register the prefabs before it creates the manager.
 */
using Spider.Game.Boot;

namespace Spider.Game.Tests.Ui;

/// <summary>
/// A window manager over test windows, inside a test's game scope (which puts the window layer back). Main windows: Home, Game. First popups: Shop, Setting,
/// PlayerBag, Calendar. Second popups: Reward, StarChest. Confirms: Tips, Confirm. Shop and
/// Tips are recycled on close, the others destroyed.
/// </summary>
internal sealed class WindowStackFixture : IDisposable
{
    /// <summary>
    /// Short names for step strings and snapshots. Snapshot searches it backwards by id, so no two
    /// names may share an id.
    /// </summary>
    private static readonly Dictionary<string, ViewId> Names = new()
    {
        ["Home"] = ViewId.HomeUI, ["Game"] = ViewId.SolitaireGameUI, ["Shop"] = ViewId.ShopUI, ["Setting"] = ViewId.SettingUI,
        ["Bag"] = ViewId.PlayerBagUI, ["Calendar"] = ViewId.ChallengeCalendarUI, ["Reward"] = ViewId.RewardClaimUI,
        ["Chest"] = ViewId.StarChestUI, ["Tips"] = ViewId.TipsPopUp, ["Confirm"] = ViewId.ConfirmPopUp,
    };

    /// <summary>
    /// Windows in the order they were built. Destroyed ones stay in the list, so one id can occur
    /// more than once.
    /// </summary>
    private readonly List<TestWindow> made = [];

    public WindowStackFixture()
    {
        UIConst.RowSource = () => Rows;
        AAGameobjectPool.Prefabs.Register(UIMgr.UIMgrAddress, UIMgrPrefab.Build);
        // The factory runs when the pool needs a new object, so a window that is shown again after
        // being destroyed adds another entry to the made list.
        foreach (var id in Names.Values) AAGameobjectPool.Prefabs.Register(ResAddressTable.GetAddressByKey(id.ToString()), () => MakeWindow(id));
        UIMgr.CreateInstance();
        Mgr = UIMgr.Instance!;
        Mgr.CreateFlyObjects();
        // Listening starts after the manager exists, so Events holds nothing from its creation.
        EventMgr<GameEventType>.Instance.AddListener<ViewId>(GameEventType.ViewOpen, OnOpen);
        EventMgr<GameEventType>.Instance.AddListener<ViewId>(GameEventType.ViewClose, OnClose);
    }

    public static IReadOnlyList<UIViewConfig> Rows { get; } =
    [
        Row(ViewId.HomeUI, ViewLayerType.Window), Row(ViewId.SolitaireGameUI, ViewLayerType.Window),
        Row(ViewId.ShopUI, ViewLayerType.FirstPopupView, recycle: true), Row(ViewId.SettingUI, ViewLayerType.FirstPopupView),
        Row(ViewId.PlayerBagUI, ViewLayerType.FirstPopupView), Row(ViewId.ChallengeCalendarUI, ViewLayerType.FirstPopupView),
        Row(ViewId.RewardClaimUI, ViewLayerType.SecondPopupView), Row(ViewId.StarChestUI, ViewLayerType.SecondPopupView),
        Row(ViewId.TipsPopUp, ViewLayerType.Confirm, recycle: true), Row(ViewId.ConfirmPopUp, ViewLayerType.Confirm),
    ];

    public UIMgr Mgr { get; }

    /// <summary>
    /// Shared by the test windows, which all get this same list, so entries from different windows
    /// stay in one sequence.
    /// </summary>
    public List<string> Hooks { get; } = [];

    public List<string> Events { get; } = [];

    public IReadOnlyList<TestWindow> Made => made;

    public static ViewId Id(string name) => Names[name];

    /// <summary>
    /// Runs steps: "+X" shows X, "-X" closes X with animation, "!X" ends X's close animation,
    /// "~X" closes X at once.
    /// </summary>
    public void Run(string steps)
    {
        // For example, "+Shop -Shop !Shop" shows the shop, starts its close and then ends the held
        // animation. Repeated spaces are skipped, and a name missing from the table throws
        // KeyNotFoundException.
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var id = Id(step[1..]);
            switch (step[0])
            {
                case '+': UIMgr.Show(id); break;
                case '-': UIMgr.Close(id); break;
                case '~': UIMgr.CloseImmediately(id); break;
                // This works only after "-X" has put the window into its close animation;
                // otherwise Closing finds no match and throws.
                case '!': Closing(id).CallOnCloseAnimationEnd(); break;
                default: throw new ArgumentException($"unknown step {step}");
            }
        }
    }

    /// <summary>Every window object not destroyed and not parked in the pool, as "Name:State@Order", "*" for marked top.</summary>
    public string Snapshot() => string.Join(" ", made
        .Where(w => !w.Node.IsDestroyed && w.ViewLifeState is not (ViewLifeState.Recycled or ViewLifeState.Die))
        .Select(w => $"{Names.First(n => n.Value == w.GetViewId()).Key}:{w.ViewLifeState}@{w.GetBaseCanvas()}{(w.IsTop ? "*" : "")}"));

    public void Dispose()
    {
        // Removes the same two handlers the constructor added, so the static event manager lets go
        // of this fixture.
        EventMgr<GameEventType>.Instance.RemoveListener<ViewId>(GameEventType.ViewOpen, OnOpen);
        EventMgr<GameEventType>.Instance.RemoveListener<ViewId>(GameEventType.ViewClose, OnClose);
    }

    /// <summary>
    /// Takes the newest match, since older windows with the same id may still be in the list.
    /// </summary>
    private HeldCloseAnimation Closing(ViewId id) =>
        made.Last(w => w.GetViewId() == id && w.ViewLifeState == ViewLifeState.PlayOutAnimation).Node.GetComponent<HeldCloseAnimation>()!;

    private Node MakeWindow(ViewId id)
    {
        var node = new Node(id.ToString());
        node.Transform.Stretch();
        var window = node.AddComponent(new TestWindow(Hooks));
        // Holds the close animation open until a "!" step ends it.
        node.AddComponent(new HeldCloseAnimation());
        made.Add(window);
        return node;
    }

    private void OnOpen(ViewId id) => Events.Add($"open {id}");

    private void OnClose(ViewId id) => Events.Add($"close {id}");

    /// <summary>
    /// Windows of the main layer get no black mask, popups and confirms do: Shop gets WithBlackMask
    /// 1 and Home gets 0.
    /// </summary>
    private static UIViewConfig Row(ViewId id, ViewLayerType layer, bool recycle = false) =>
        new() { UIId = id, UIType = (int)layer, WithBlackMask = layer == ViewLayerType.Window ? 0 : 1, IsRecycleAfterClose = recycle ? 1 : 0, AndroidBack = 1 };
}
