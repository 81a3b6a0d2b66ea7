using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// A theme's pictures are downloaded content: one is asked for only once its file is at hand, so a
/// picture asked for before its download never stays missing after it.
/// </summary>
public static class PassportThemePicture
{
    public static bool IsAtHand(string address) => AddressableResMgr.FindFile(address) is not null;

    /// <summary>Puts the picture of <paramref name="address"/> on <paramref name="image"/>; false, and the image unchanged, when it is not at hand.</summary>
    public static bool TrySet(Image image, string address)
    {
        if (!IsAtHand(address) || SpriteLoadUtil.Load(address) is not { } sprite) return false;
        image.Sprite = sprite;
        return true;
    }

    /// <summary>A child of <paramref name="holder"/> filling it with the picture of <paramref name="address"/>; none when the picture is not at hand.</summary>
    public static Node? Instantiate(Node holder, string address)
    {
        if (!IsAtHand(address) || SpriteLoadUtil.Load(address) is not { } sprite) return null;
        var node = UiBuilder.Stretch(holder, address);
        node.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
        return node;
    }
}
