namespace Spider.Game.Events;

/// <summary>One themed icon on one image: the current theme's icon of <see cref="iconName"/>, or the shipped home-screen one.</summary>
public sealed class PassportIconMgr : Component
{
    public Image? tarImage;
    public string iconName = "";
    public bool isLocalRes;

    /// <summary>The theme whose icon the image shows; -1 until one did.</summary>
    public int currIconId = -1;

    /// <summary>
    /// Loads the icon of theme <paramref name="id"/> when it is another theme or forced; the action
    /// runs once the load has answered. An icon not at hand keeps the image as it was and is asked
    /// for again at the next refresh.
    /// </summary>
    public void RefreshIcon(int id, bool force, Action? onLoadFinished)
    {
        if (id == currIconId && !force) return;
        if (tarImage is not null)
        {
            if (PassportThemePicture.TrySet(tarImage, IconAddress(id))) currIconId = id;
            // An image with no picture would draw as a plain square.
            tarImage.Enabled = tarImage.Sprite is not null;
        }
        onLoadFinished?.Invoke();
    }

    public string IconAddress(int id) =>
        isLocalRes ? PassportConst.GetIconResInHomeAddress(id, iconName) : PassportThemeAddresses.Icon(id, iconName);
}
