using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// What the game-background and card-back cells share: a thumbnail with its stand-in picture,
/// the veil over an item neither owned nor a VIP one (whose way of getting it it names), the VIP
/// mark, the new-item dot and the tick of the item in use, all redrawn on the bag's unlock and
/// in-use events of their kind.
/// </summary>
public abstract class BagItemCell<T> : BasePlayerBagSingleItem<T> where T : BagItemInfo
{
    public BagThumbnail Thumbnail { get; private set; } = null!;

    protected abstract string DefaultPicture { get; }
    protected abstract PlayerBagEventType UnlockEvent { get; }
    protected abstract PlayerBagEventType InUseEvent { get; }

    protected abstract bool IsUnlocked(int id);
    protected abstract bool IsNew(int id);
    protected abstract bool IsInUse(int id);

    /// <summary>Loads the thumbnail when the cell does not show this item's yet.</summary>
    protected abstract void ShowThumbnail(T info);

    public override void Init(BagCellLook cellLook)
    {
        base.Init(cellLook);
        Thumbnail = new BagThumbnail(cellLook.previewIcon, DefaultPicture);
    }

    public bool IsUnlockedLook => data is { } info && (IsUnlocked(info.ID) || info.IsNeverMasked);

    protected override void Listen()
    {
        OnId(UnlockEvent, id => { if (id == data?.ID) UpdateUI(); });
        On(InUseEvent, UpdateSelectSign);
    }

    public override void UpdateUI()
    {
        if (data is not { } info) return;
        look.lockMask.SetActive(!IsUnlockedLook);
        look.lockText.Text = BagTexts.HowToGet(info.ObtainWay, info.Cost);
        look.vipIconTrans.SetActive(info.IsVip);
        look.caption.Text = "";
        ShowThumbnail(info);
        look.redPointObj.SetActive(IsNew(info.ID));
        UpdateSelectSign();
    }

    private void UpdateSelectSign() => look.selectSign.SetActive(data is { } info && IsInUse(info.ID));

    public override void Dispose()
    {
        base.Dispose();
        Thumbnail?.Cancel();
    }
}
