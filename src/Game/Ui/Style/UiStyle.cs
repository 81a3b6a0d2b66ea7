/*
 * Holds the palette and sizes that UiArt paints its cached sprites from and UiBuilder lays out its
 * parts with.
 */
namespace Spider.Game.Ui;

/// <summary>
/// The one look of every window: a warm, friendly card-table palette, the panel and button
/// art, and the type sizes. Windows take their colours and sizes from here only.
/// </summary>
public static class UiStyle
{
    public static readonly Color Felt = Color.FromHex("#1F6B4A");
    public static readonly Color FeltDark = Color.FromHex("#134632");
    public static readonly Color Panel = Color.FromHex("#FFF6E6");
    /// <summary>
    /// Also tints the shadow band under panels and bubbles, which is this rim colour mixed 35%
    /// towards black.
    /// </summary>
    public static readonly Color PanelEdge = Color.FromHex("#E7C98F");
    public static readonly Color Title = Color.FromHex("#7A3E12");
    public static readonly Color Ink = Color.FromHex("#4A3728");
    public static readonly Color InkSoft = Color.FromHex("#8A7563");
    /// <summary>
    /// UiArt.Button mixes a button colour 25% towards black for the rim and caches one sprite per
    /// colour.
    /// </summary>
    public static readonly Color ButtonGreen = Color.FromHex("#3DAE5A");
    public static readonly Color ButtonOrange = Color.FromHex("#F28C28");
    public static readonly Color ButtonBlue = Color.FromHex("#3C8DDA");
    /// <summary>
    /// Also used for the toast's text and the glyphs on round marks, so it has to read on dark and
    /// coloured grounds alike.
    /// </summary>
    public static readonly Color ButtonText = Color.FromHex("#FFFFFF");
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    public static readonly Color BarTrack = Color.FromHex("#D9C3A0");
    public static readonly Color BarFill = Color.FromHex("#58C46B");
    public static readonly Color RedDot = Color.FromHex("#E5392F");
    /// <summary>
    /// The alpha is painted into the toast's sprite itself, which is then drawn with a white tint.
    /// </summary>
    public static readonly Color ToastBack = Color.FromHex("#2B2118").WithAlpha(0.88f);
    public static readonly Color MaskColor = Color.FromHex("#0B0906").WithAlpha(0.6f);

    public const float TitleSize = 64;
    public const float BodySize = 46;
    public const float ButtonSize = 50;
    public const float SmallSize = 36;

    public const float DialogWidth = 880;
    /// <summary>
    /// A button's label is 30 narrower and 20 lower than its face, so captions get 310 by 110.
    /// </summary>
    public const float ButtonWidth = 340;
    public const float ButtonHeight = 130;
    public const float Gap = 40;
}
