namespace Spider.Game.Garden;

/// <summary>The garden's constants (design-canvas units, seconds) and the addresses of its downloadable assets.</summary>
public static class GardenConst
{
    public const string GARDEN_PREFIX_ADDRESS = "ListGarden_Garden_";
    public const string GARDEN_DEFAULT_PREVIEW_ADDRESS = "Images_GardenMapUI_garden_map_default_preview";
    public const string GARDEN_PLANT_UNLOCK_EFFECT_NAME = "EF_Glow_Plant";
    public const string GARDEN_PLANT_CLICK_ANIMATION_CLIP_NAME = "dianji";
    public const string GARDEN_PLANT_IDLE_ANIMATION_CLIP_NAME = "bide";
    public const string GARDEN_LOADING_ANIMATION_CLIP_NAME = "GardenLoading_Open";
    public const string GARDEN_NODE_ANIM_FINISHED = "Garden_Node_Anim_Finished";
    public const string GARDEN_TOP_ANIM_FINISHED = "Garden_Top_Anim_Finished";
    public const string GARDEN_COLLECT_COIN_ANIM_NAME = "FlyItemHitMultiTimes";
    public const string GARDEN_COLLECT_THEME_ANIM_NAME = "FlyItemHit";
    public const float GARDEN_SWITCH_ITEM_PANEL_PADDING_LEFT = 20;
    public const float GARDEN_SWITCH_ITEM_PANEL_PADDING_RIGHT = 20;
    public const float GARDEN_SWITCH_ITEM_PANEL_PADDING = 90;
    public const float GARDEN_NODE_UI_HALF_WIDTH = 200;
    public const float GARDEN_NODE_UI_LIMIT = 330;
    public const float GARDEN_SHOW_NEXT_UNLOCK_BTN_DELAY = 0.8f;
    public const float GARDEN_ANIM_MIN_TIME = 0.35f;
    public const float GARDEN_ANIM_MAX_TIME = 0.7f;
    public const float GARDEN_SWITCH_STATE_ANIM_TIME = 0.3f;

    // The download manager, below the garden, names the same addresses; one rule for both.
    public static string GetGardenPrefabAddress(int gardenID) => RemoteResDownloadMgr.GardenPrefabAddress(gardenID);

    public static string GetGardenPreviewAddress(int gardenID) => RemoteResDownloadMgr.GardenPreviewAddress(gardenID);

    /// <summary>A picture of a garden's scene, in the garden's bundle beside the scene.</summary>
    public static string GetGardenPictureAddress(int gardenID, string name) =>
        string.Create(CultureInfo.InvariantCulture, $"{GARDEN_PREFIX_ADDRESS}{gardenID}_Images_{name}");
}
