using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>Puzzle pictures by address, shipped in a bundle or downloaded, decoded into sprites on arrival.</summary>
public static class JigsawPictures
{
    /// <summary>Loads and decodes the picture of <paramref name="address"/>; <paramref name="done"/> gets null when there is none or it does not decode.</summary>
    public static void LoadSprite(string address, Action<Sprite?> done) =>
        AddressableResMgr.LoadAssetAsync(address, (asset, _) => done(asset is null ? null : PictureBytes.Decode(asset.bytes, address, out _)));
}
