using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>
/// A cell's picture: shown from the content cache at once, else downloaded from the content
/// server first (the default picture meanwhile). At most one download is followed at a time; a
/// new load or <see cref="Cancel"/> stops following the one before, so a cell scrolled away or
/// closed never receives a late picture.
/// </summary>
public sealed class BagThumbnail(Image picture, string defaultAddress)
{
    private DownloadHandle? download;
    private int loadNumber;

    public bool IsPreviewImgExist { get; private set; }

    public bool Failed { get; private set; }

    public DateTime lastLoadTime { get; private set; } = DateTime.MinValue;

    /// <summary>Shows the picture of <paramref name="address"/>; <paramref name="isCached"/> tells whether it is on this computer already.</summary>
    public void Load(string address, bool isCached)
    {
        Cancel();
        var number = ++loadNumber;
        (IsPreviewImgExist, Failed, lastLoadTime) = (false, false, TimeUtil.LocalNow);
        picture.Sprite = SpriteLoadUtil.Load(defaultAddress);
        if (isCached)
        {
            Show(address);
            return;
        }
        RemoteResDownloadMgr.DownRemoteAssetAsync(address,
            _ => { if (number == loadNumber) Show(address); },
            _ => { if (number == loadNumber) Failed = true; },
            null,
            handle => download = handle);
    }

    public void Cancel()
    {
        loadNumber++;
        if (download is { } running) RemoteResDownloadMgr.CancelDownloadByHandle(running);
        download = null;
    }

    private void Show(string address)
    {
        download = null;
        var sprite = SpriteLoadUtil.Load(address);
        IsPreviewImgExist = sprite is not null;
        Failed = sprite is null;
        if (sprite is not null) picture.Sprite = sprite;
    }
}
