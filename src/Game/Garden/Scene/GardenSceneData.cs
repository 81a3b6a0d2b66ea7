namespace Spider.Game.Garden;

/// <summary>
/// A garden's scene as its content describes it: the pictures under the nodes (sky, ground, paths,
/// water, the house), the nodes with the looks of their items, and the pictures over them.
/// Positions are in the 1080 x 1920 design canvas from its top-left corner, y down.
/// </summary>
public sealed class GardenSceneData
{
    public int gardenId;
    public List<GardenScenePicture> layers = [];
    public List<GardenSceneNode> nodes = [];
    public List<GardenScenePicture> overlays = [];
}

/// <summary>One picture of a scene: its name in the garden's pictures and its box.</summary>
public sealed class GardenScenePicture
{
    public string picture = "";
    public float x;
    public float y;
    public float w;
    public float h;
}

/// <summary>
/// One node site: where its bubble sits, whether unlocking shows its item (a flower bed) or removes
/// it (weeds), how it plays its unlock, and its items.
/// </summary>
public sealed class GardenSceneNode
{
    public int nodeID = -1;
    public float uiX;
    public float uiY;
    public bool unlockStateItemActive = true;

    public const string ClearAnim = "clear";

    /// <summary>
    /// "grow" (rises from the ground), "drop" (falls into place), "" (appears at once) or "clear":
    /// a node that clears its item away (weeds), which plays its clearing when it is shown unlocked.
    /// </summary>
    public string unlockAnim = "";

    public List<GardenSceneItem> items = [];
}

/// <summary>One item of a node: its picture, or for a plant its swaying skeleton and strip preview.</summary>
public sealed class GardenSceneItem
{
    public int itemID = -1;
    public GardenScenePicture look = new();

    /// <summary>The skeleton file's name among the garden's pictures; empty for an item drawn as one picture.</summary>
    public string skeleton = "";

    public string preview = "";
}
