using Spider.Game.Ui;

namespace Spider.Game.Events;

// The puzzle pictures: decoded from their downloaded WebP bytes, shared by address.
public sealed partial class JigsawCtrl
{
    /// <summary>The controller's own copy of the home entry's material, with the current picture; piece views take their picture from it.</summary>
    public JigsawMaterial? PuzzleMaterial;

    public bool hasOwnMaterial;

    /// <summary>Decoded pictures by address; after a refresh at most the current puzzle's.</summary>
    public readonly Dictionary<string, Sprite> textureDic = new();

    /// <summary>
    /// Decodes the puzzle's picture and calls back with it and its address; nothing when it is not
    /// downloaded, and no call back when it does not decode (logged).
    /// </summary>
    public void LoadWebPAssetById(int id, Action<Sprite, string> onLoadFinished)
    {
        if (!IsResourceExist(id)) return;
        var address = GetResourceAddressById(id)[JigsawConst.WebpAddressIndex];
        if (textureDic.TryGetValue(address, out var known))
        {
            onLoadFinished(known, address);
            return;
        }
        AddressableResMgr.LoadAssetAsync(address, (asset, _) =>
        {
            if (Decoded(asset, address, PictureBytes.Decode) is { } picture) onLoadFinished(picture, address);
        });
    }

    /// <summary>Gives the controller's material copy (made from <paramref name="mat"/> the first time) the current puzzle's picture.</summary>
    public void RefreshPuzzleMaterial(JigsawMaterial mat)
    {
        if (!hasOwnMaterial)
        {
            PuzzleMaterial = mat.Copy();
            hasOwnMaterial = true;
        }
        var material = PuzzleMaterial!;
        var address = GetResourceAddressById(saveData.activityId)[JigsawConst.WebpAddressIndex];
        if (textureDic.TryGetValue(address, out var known))
        {
            material.mainTexture = known;
            return;
        }
        LoadWebPAssetById(saveData.activityId, (picture, loaded) =>
        {
            textureDic.Clear();
            textureDic[loaded] = picture;
            material.mainTexture = picture;
        });
    }

    /// <summary>
    /// Once the launch's loading bar is full: reads the running (or next) puzzle's picture ahead for
    /// the home entry, decoded when it is first drawn (many launches never show it).
    /// </summary>
    public void OnLoadingBarFinished()
    {
        var id = CurrActivityState() == TimedActivityState.InProgress ? saveData.activityId : NextActivityId(true);
        if (!IsResourceExist(id)) return;
        var address = GetResourceAddressById(id)[JigsawConst.WebpAddressIndex];
        AddressableResMgr.LoadAssetAsync(address, (asset, _) =>
        {
            if (Decoded(asset, address, PictureBytes.WhenDrawn) is { } picture) textureDic.TryAdd(address, picture);
        });
    }

    private delegate Sprite? PictureReader(byte[] bytes, string address, out string error);

    private static Sprite? Decoded(TextAsset? asset, string address, PictureReader read)
    {
        var error = "no data";
        var picture = asset is null ? null : read(asset.bytes, address, out error);
        if (picture is null) GameLogger.Log("webp Load Error from up bytes data : " + error, LogLevel.Error);
        return picture;
    }
}
