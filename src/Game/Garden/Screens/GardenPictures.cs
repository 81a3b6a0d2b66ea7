using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>A garden's pictures and skeleton files by their names in its content.</summary>
public static class GardenPictures
{
    public static Func<string, Sprite?> Sprite(int gardenId) => name => SpriteLoadUtil.Load(GardenConst.GetGardenPictureAddress(gardenId, name));

    public static Func<string, string?> Text(int gardenId) => name =>
    {
        string? text = null;
        AddressableResMgr.ReadNow(GardenConst.GetGardenPictureAddress(gardenId, name), bytes => text = bytes is null ? null : System.Text.Encoding.UTF8.GetString(bytes));
        return text;
    };
}
