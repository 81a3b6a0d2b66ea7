namespace Spider.Game.Ui;

/// <summary>Puts the picture of an address on an image; the app says where pictures come from.</summary>
public static class SpriteLoadUtil
{
    /// <summary>Gives the sprite of an address, or null when there is none; nothing is found until the app sets it.</summary>
    public static Func<string, Sprite?> Load { get; set; } = NoPictures;

    public static Sprite? NoPictures(string address) => null;

    /// <summary>
    /// Sets the image's sprite to the picture of <paramref name="address"/> (null when none was found) while
    /// the image still exists, then runs <paramref name="callback"/>.
    /// </summary>
    public static void SetSpriteByAddress(Image? image, string address, Action? callback = null)
    {
        var sprite = Load(address);
        if (image is { IsDestroyed: false }) image.Sprite = sprite;
        callback?.Invoke();
    }
}
