using Spider.Engine.Input;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The developer's window for trying remote content by hand: a shipped, a remote and a
/// later-added remote picture, each with a cache check, a use (download first when needed) and a
/// cache clear; an existence check for the later-added one; a game background shown from its WebP
/// picture; clearing the whole cache; a load released at once; and the win animation of 52 cards
/// circling (also R), next to a coin flight (T). Its texts are for developers and not translated.
/// </summary>
public sealed partial class RemoteResTestUI : UIWindowBase
{
    public const string ResAddressLocal = RemoteResTestAddresses.Local;
    public const string ResAddressRemote = RemoteResTestAddresses.Remote;
    public const string ResAddressDynamic = RemoteResTestAddresses.Dynamic;
    public const int CoinsFlownByKey = 9;

    public BaseButtonController? closeBtn { get; set; }

    public Image? dynamicImage { get; set; }

    public RemoteResTestRow? local { get; set; }

    public RemoteResTestRow? remote { get; set; }

    public RemoteResTestRow? dynamicRemote { get; set; }

    public RemoteResTestRow? webpBackground { get; set; }

    public WebpBgItem? webpBgItem { get; set; }

    public BaseButtonWithTextController? dynamicRemoteCheckExistBtn { get; set; }

    public BaseButtonWithTextController? clearAllCacheBtn { get; set; }

    public BaseButtonWithTextController? test1Btn { get; set; }

    public BaseButtonWithTextController? test2Btn { get; set; }

    public RemoteResTestWinAni? winAni { get; set; }

    public RemoteResTestUIData? uiData { get; private set; }

    public bool isInCache { get; private set; }

    public long totalDownloadSize { get; private set; }

    public static void Show() => UIMgr.Show(ViewId.RemoteResTestUI, new RemoteResTestUIData());

    private static string WebpBackgroundAddress => $"ListGameBackground_Bg_{RemoteResTestAddresses.WebpBackgroundId}_Prefab_GameBackground";

    public override void InitExternalData(object? obj)
    {
        base.InitExternalData(obj);
        uiData = DialogData.Take<RemoteResTestUIData>(obj, logMismatch: true);
        EventMgr<GameEventType>.Instance.RemoveListener<Key>(GameEventType.KeyBoardKeyUp, OnKeyUp);
        EventMgr<GameEventType>.Instance.AddListener<Key>(GameEventType.KeyBoardKeyUp, OnKeyUp);
        closeBtn?.Init(CloseView);
        local?.Bind(OnLocalCheck, () => Use(local, ResAddressLocal, ShowPicture), () => Clear(local, ResAddressLocal));
        remote?.Bind(() => OnRemoteCheck(remote, ResAddressRemote), () => Use(remote, ResAddressRemote, ShowPicture), () => Clear(remote, ResAddressRemote));
        dynamicRemote?.Bind(() => OnRemoteCheck(dynamicRemote, ResAddressDynamic), () => Use(dynamicRemote, ResAddressDynamic, ShowPicture), () => Clear(dynamicRemote, ResAddressDynamic));
        webpBackground?.Bind(() => OnRemoteCheck(webpBackground, WebpBackgroundAddress), () => Use(webpBackground, WebpBackgroundAddress, _ => ShowWebpBackground()),
            () => Clear(webpBackground, WebpBackgroundAddress));
        dynamicRemoteCheckExistBtn?.Init(OnDynamicCheckExist);
        clearAllCacheBtn?.Init(AddressableResMgr.ClearAllCache);
        test1Btn?.Init(OnTest1);
        test2Btn?.Init(PlayWinAni);
        foreach (var row in new[] { local, remote, dynamicRemote, webpBackground }) row?.Show(0, "", "");
        dynamicImage?.Node.SetActive(dynamicImage.Sprite is not null);
    }

    public override void AfterClose()
    {
        EventMgr<GameEventType>.Instance.RemoveListener<Key>(GameEventType.KeyBoardKeyUp, OnKeyUp);
        base.AfterClose();
    }

    // A window dropped without closing (a reset of the window layer) must not hear keys, nor be kept by the bus with its scene.
    protected override void OnDestroy()
    {
        EventMgr<GameEventType>.Instance.RemoveListener<Key>(GameEventType.KeyBoardKeyUp, OnKeyUp);
        base.OnDestroy();
    }

    /// <summary>R plays the win animation and T flies coins, only while this window is on top.</summary>
    public void OnKeyUp(Key key)
    {
        if (UIMgr.Instance?.GetTopView() != ViewId.RemoteResTestUI) return;
        if (key == Key.R) PlayWinAni();
        else if (key == Key.T) FlyObjects.Instance?.FlyManyCoin(CoinsFlownByKey, FlyManyCoinEase.Normal, false, null);
    }

    public void PlayWinAni() => winAni?.PlayWinAni(Node);

    /// <summary>The shipped picture: bar full when cached, and the bytes still to download on the bar.</summary>
    public void OnLocalCheck() => AddressableResMgr.CheckRemoteAssetsHasInCacheAsync(ResAddressLocal, (cached, size) =>
    {
        local?.Show(cached ? 1 : 0, cached ? "InCache" : "NotInCache", size.ToString(CultureInfo.InvariantCulture));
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
    /// Shows what the address holds. What is not at hand is downloaded first, after the player's
    /// confirmation unless the setting says to download without asking.
    /// </summary>
    public void Use(RemoteResTestRow row, string address, Action<string> show)
    {
        var missing = RemoteContent.MissingBytes(address);
        if (missing <= 0) show(address);
        else if (LogicCenter.Instance.settingCtrl?.IsDownloadWithNoPrompt() == true) Download(row, address, show);
        else DownloadConfirmUI.Show(new DownloadConfirmData { downloadSizeInByte = missing, confirmAction = () => Download(row, address, show) });
    }

    private static void Download(RemoteResTestRow row, string address, Action<string> show) =>
        RemoteResDownloadMgr.DownRemoteAssetAsync(address,
            done =>
            {
                row.Show(1, "downloaded", null);
                show(done);
            },
            _ => row.Show(0, "download failed", null),
            fraction => row.Show(fraction, $"downloading {fraction * 100:0}%", null));

    public void Clear(RemoteResTestRow row, string address)
    {
        AddressableResMgr.ClearCacheByAddress(address);
        row.Show(0, "cleared", null);
    }

    /// <summary>A load released before it is done: its answer never comes, and the log says it was cancelled.</summary>
    public void OnTest1()
    {
        GameLogger.Log("loading is start");
        var handle = AddressableResMgr.LoadAssetAsync(RemoteResTestAddresses.GardenPreview, (asset, address) =>
        {
            GameLogger.Log("loading is done");
            if (asset is not null) Picture(asset, address);
        });
        AddressableResMgr.ReleaseAssetResByHandle(handle);
        GameLogger.Log("loading is cancel1");
    }

    private void ShowWebpBackground()
    {
        if (dynamicImage is not null) dynamicImage.Node.SetActive(false);
        webpBgItem?.Node.SetActive(true);
        webpBgItem?.LoadWebpImageById(RemoteResTestAddresses.WebpBackgroundId);
    }

    private void ShowPicture(string address) =>
        AAGameobjectPool.GetObjectByAddress(address, (asset, _) =>
        {
            if (asset is not null) Picture(asset, address);
        }, withCache: true);

    private void Picture(TextAsset asset, string address)
    {
        if (dynamicImage is null) return;
        webpBgItem?.Node.SetActive(false);
        dynamicImage.Sprite = PictureBytes.Decode(asset.bytes, address, out var error);
        dynamicImage.Node.SetActive(dynamicImage.Sprite is not null);
        if (dynamicImage.Sprite is null) GameLogger.Log($"RemoteResTestUI: {address} is not a picture ({error})", LogLevel.Error);
    }
}

/// <summary>The test window's open data; it carries nothing.</summary>
public sealed class RemoteResTestUIData;
