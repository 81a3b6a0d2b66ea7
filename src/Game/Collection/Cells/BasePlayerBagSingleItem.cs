using Spider.Game.Boot;
using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>
/// A cell of a bag tab, showing one item of <typeparamref name="T"/>. Its buttons and its listeners
/// on the bag's bus live from <see cref="Show"/> to <see cref="Hide"/> or <see cref="Dispose"/>,
/// so a cell reused for another item, or left in a closed window, hears nothing meant for the old one.
/// </summary>
public abstract class BasePlayerBagSingleItem<T> : Behaviour, IBagCell where T : class
{
    private readonly List<(PlayerBagEventType Key, Delegate Handler)> listening = [];

    public T? data { get; private set; }

    public BagCellLook look { get; private set; } = null!;

    protected PlayerBagModel Bag => PlayerBagModel.Instance;

    public virtual void Init(BagCellLook cellLook) => look = cellLook;

    public void Show(T info)
    {
        Dispose();
        data = info;
        Node.SetActive(true);
        look.mainBtn.Init(OnMainClick, true);
        Listen();
        UpdateUI();
    }

    public virtual void Hide()
    {
        Dispose();
        Node.SetActive(false);
    }

    public virtual void Dispose()
    {
        foreach (var (key, handler) in listening)
        {
            if (handler is Action plain) EventMgr<PlayerBagEventType>.Instance.RemoveListener(key, plain);
            else EventMgr<PlayerBagEventType>.Instance.RemoveListener(key, (Action<int>)handler);
        }
        listening.Clear();
        look.mainBtn.Init(null);
    }

    public virtual void ResetItemState()
    {
    }

    public virtual void LightDispose() => Dispose();

    /// <summary>Draws the item's state: lock, picture, tick, dots.</summary>
    public abstract void UpdateUI();

    protected abstract void OnMainClick();

    protected abstract void Listen();

    protected void On(PlayerBagEventType key, Action handler)
    {
        EventMgr<PlayerBagEventType>.Instance.AddListener(key, handler);
        listening.Add((key, handler));
    }

    protected void OnId(PlayerBagEventType key, Action<int> handler)
    {
        EventMgr<PlayerBagEventType>.Instance.AddListener(key, handler);
        listening.Add((key, handler));
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>The tip of how to unlock an item that is still locked.</summary>
    protected static void ShowLockTip() => ConfirmPopUp.Show(new TipsPopupData
    {
        title = TextConfigMgr.Instance.GetText("common_how_to_unlock"),
        contentText = TextConfigMgr.Instance.GetText("player_bag_unlock_gamebg_tip_content"),
        confirmBtnText = TextConfigMgr.Instance.GetText("common_ok"),
    });

    protected static bool DownloadsWithoutAsking => LogicCenter.Instance.settingCtrl?.IsDownloadWithNoPrompt() ?? false;

    /// <summary>Runs <paramref name="open"/> at once when the item is here or the player lets downloads start unasked, else after the player agrees to the download.</summary>
    protected static void OpenOrAskDownload(RemoteResCacheInfo cache, Action open)
    {
        if (cache.isCached || DownloadsWithoutAsking) open();
        else DownloadConfirmUI.Show(new DownloadConfirmData { downloadSizeInByte = cache.downloadSize, confirmAction = open });
    }
}
