using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>The garden windows' colours and the shipped pictures they use.</summary>
public static class GardenArt
{
    public static readonly Color CoverGreen = Color.FromHex("#4E8F3A");
    public static readonly Color Backdrop = Color.FromHex("#5E9E48");
    public static readonly Color BarBack = Color.FromHex("#00000055");
    public static readonly Color Sun = Color.FromHex("#F6C437");

    public static Sprite? Sunshine => SpriteLoadUtil.Load(Home.RewardParts.ItemIcon(ItemIds.SunShine));

    /// <summary>The bubble icons by node kind, drawn by the content tool.</summary>
    public static Sprite? NodeIcon(string kind) => SpriteLoadUtil.Load("Images_GardenUI_node_" + kind);

    public static Sprite? Icon(string name) => SpriteLoadUtil.Load("Images_GardenUI_" + name);
}
