namespace Spider.Game.Ui;

/// <summary>
/// The developer's window for trying remote content by hand: a shipped, a remote and a
/// later-added remote picture, each with a cache check, a use (download first when needed) and a
/// cache clear; an existence check for the later-added one; clearing the whole cache; and a load
/// released at once. Its texts are for developers and not translated.
/// </summary>
public sealed partial class RemoteResTestUI : UIWindowBase
{
    public const string ResAddressLocal = RemoteResTestAddresses.Local;
    public const string ResAddressRemote = RemoteResTestAddresses.Remote;
    public const string ResAddressDynamic = RemoteResTestAddresses.Dynamic;

    public BaseButtonController? closeBtn { get; set; }

    public Image? dynamicImage { get; set; }

    public RemoteResTestRow? local { get; set; }

    public RemoteResTestRow? remote { get; set; }

    public RemoteResTestRow? dynamicRemote { get; set; }

    public BaseButtonWithTextController? dynamicRemoteCheckExistBtn { get; set; }

    public BaseButtonWithTextController? clearAllCacheBtn { get; set; }

    public BaseButtonWithTextController? test1Btn { get; set; }

    public bool isInCache { get; private set; }

    public long totalDownloadSize { get; private set; }

    public static void Show() => UIMgr.Show(ViewId.RemoteResTestUI, new RemoteResTestUIData());

    public override void InitExternalData(object? obj)
    {
        base.InitExternalData(obj);
        DialogData.Take<RemoteResTestUIData>(obj, logMismatch: true);
        closeBtn?.Init(CloseView);
        local?.Bind(OnLocalCheck, () => Use(local, ResAddressLocal), () => Clear(local, ResAddressLocal));
        remote?.Bind(() => OnRemoteCheck(remote, ResAddressRemote), () => Use(remote, ResAddressRemote), () => Clear(remote, ResAddressRemote));
        dynamicRemote?.Bind(() => OnRemoteCheck(dynamicRemote, ResAddressDynamic), () => Use(dynamicRemote, ResAddressDynamic), () => Clear(dynamicRemote, ResAddressDynamic));
        dynamicRemoteCheckExistBtn?.Init(OnDynamicCheckExist);
        clearAllCacheBtn?.Init(AddressableResMgr.ClearAllCache);
        test1Btn?.Init(OnTest1);
        foreach (var row in new[] { local, remote, dynamicRemote }) row?.Show(0, "", "");
        dynamicImage?.Node.SetActive(dynamicImage.Sprite is not null);
    }

    /// <summary>The shipped picture: bar full when cached, and the bytes still to download on the bar.</summary>
    public void OnLocalCheck() => AddressableResMgr.CheckRemoteAssetsHasInCacheAsync(ResAddressLocal, (cached, size) =>
    {
        local?.Show(cached ? 1 : 0, cached ? "InCache" : "NotInCache", size.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }, withLog: true);

    public void OnRemoteCheck(RemoteResTestRow row, string address)
    {
        isInCache = false;
        totalDownloadSize = 0;
        AddressableResMgr.CheckRemoteAssetsHasInCacheAsync(address, (cached, size) =>
        {
            (isInCache, totalDownloadSize) = (cached, size);
            row.Show(cached ? 1 : 0, $"IsInCache: {cached}", ToolString.GetBytesReadable(size));
        }, withLog: true);
    }

    public void OnDynamicCheckExist() => AddressableResMgr.CheckAssetExist(ResAddressDynamic, exists =>
        dynamicRemote?.Show(null, $"{ResAddressDynamic} is {(exists ? "" : "not")} exist", null));

    /// <summary>
    /// Shows the picture through the pool's asset cache. One not at hand is downloaded first, after
    /// the player's confirmation unless the setting says to download without asking.
    /// </summary>
    public void Use(RemoteResTestRow row, string address)
    {
        var missing = RemoteContent.MissingBytes(address);
        if (missing <= 0) ShowPicture(address);
        else if (Spider.Game.Boot.LogicCenter.Instance.settingCtrl?.IsDownloadWithNoPrompt() == true) Download(row, address);
        else DownloadConfirmUI.Show(new DownloadConfirmData { downloadSizeInByte = missing, confirmAction = () => Download(row, address) });
    }

    private void Download(RemoteResTestRow row, string address) =>
        RemoteResDownloadMgr.DownRemoteAssetAsync(address,
            done => ShowPicture(done),
            failed => row.Show(0, "download failed", null),
            fraction => row.Show(fraction, $"downloading {fraction:P0}", null));

    public void Clear(RemoteResTestRow row, string address)
    {
        AddressableResMgr.ClearCacheByAddress(address);
        row.Show(0, "cleared", null);
    }

    /// <summary>A load released before it is used: its answer must not reach the picture.</summary>
    public void OnTest1()
    {
        GameLogger.Log("loading is start");
        var released = true;
        AddressObjectPool.GetObjectByAddress(RemoteResTestAddresses.GardenPreview, (asset, address) =>
        {
            GameLogger.Log("loading is done");
            if (!released && asset is not null) Picture(asset, address);
        }, withCache: false);
        GameLogger.Log("loading is cancel1");
    }

    private void ShowPicture(string address) =>
        AddressObjectPool.GetObjectByAddress(address, (asset, _) =>
        {
            if (asset is not null) Picture(asset, address);
        }, withCache: true);

    private void Picture(TextAsset asset, string address)
    {
        if (dynamicImage is null) return;
        dynamicImage.Sprite = PictureBytes.Decode(asset.bytes, address, out var error);
        dynamicImage.Node.SetActive(dynamicImage.Sprite is not null);
        if (dynamicImage.Sprite is null) GameLogger.Log($"RemoteResTestUI: {address} is not a picture ({error})", LogLevel.Error);
    }
}

/// <summary>The test window's open data; it carries nothing.</summary>
public sealed class RemoteResTestUIData;
