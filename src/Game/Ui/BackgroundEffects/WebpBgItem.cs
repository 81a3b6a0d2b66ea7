namespace Spider.Game.Ui;

/// <summary>
/// Shows a game background kept as a WebP picture in a remote bundle. Every load ends with
/// exactly one <see cref="GameEventType.LoadWebImageFinished"/> and a finished count of at least
/// one, whether the picture showed, was not downloaded, or did not decode.
/// </summary>
public sealed class WebpBgItem : Component
{
    public const int TotalWebpCount = 1;

    public Image? webpRawImage { get; set; }

    public int webpLoadFinishedCount { get; private set; }

    public static string WebpAddress(int id) => $"ListGameBackground_Bg_{id}_Prefab_webp";

    public void LoadWebpImageById(int id) => LoadWebpImage(id, WebpAddress(id));

    public void LoadWebpImage(int id, string address)
    {
        webpLoadFinishedCount = 0;
        if (!RemoteResDownloadMgr.CheckHasDownloadGameBackground(id).isCached)
        {
            Finish("error in Load webp ImageById rawImage is null");
            return;
        }
        if (webpRawImage is null)
        {
            Finish("error in Load webp Image rawImage is null");
            return;
        }
        GameLogger.Log("start load webp data timeStamp:" + TimeUtil.GetTimeStampAsString());
        AddressableResMgr.LoadAssetAsync(address, (asset, _) => Show(asset, address));
    }

    public bool IsWebpLoadOver() => webpLoadFinishedCount > 0;

    private void Show(TextAsset? asset, string address)
    {
        var error = "no data";
        var sprite = asset is null ? null : PictureBytes.Decode(asset.bytes, address, out error);
        if (sprite is null) GameLogger.Log("webp Load Error from up bytes data : " + error, LogLevel.Error);
        else webpRawImage!.Sprite = sprite;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.LoadWebImageFinished);
        GameLogger.Log("finished load webp data timeStamp up:" + TimeUtil.GetTimeStampAsString());
        webpLoadFinishedCount++;
    }

    private void Finish(string error)
    {
        GameLogger.Log(error, LogLevel.Error);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.LoadWebImageFinished);
        webpLoadFinishedCount = 1;
    }
}
