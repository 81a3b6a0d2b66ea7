using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The house banner: a strip along the bottom edge, above every window, advertising one of the
/// game's features. Like a network's banner it takes the taps on it, which open the house ad's page.
/// The house ads own it; its node is made at the first showing.
/// </summary>
public sealed class BannerStrip
{
    public const float Height = 100;

    private Node? strip;
    private Label? text;
    private BaseButtonController? button;
    private bool covered;

    public bool IsShown => strip is { IsDestroyed: false, ActiveSelf: true };

    /// <summary>Shows the banner for <paramref name="feature"/>; <paramref name="tapped"/> runs when the player taps it.</summary>
    public void Show(HouseAdFeature feature, Action tapped)
    {
        if (Build() is not { } node) return;
        text!.Text = TextConfigMgr.Instance.GetText(feature.TitleKey);
        button!.Init(tapped);
        node.SetActive(!covered);
        BannerSpace.Set(Height);
    }

    public void Hide()
    {
        strip?.SetActive(false);
        BannerSpace.Set(0);
    }

    /// <summary>A full-window ad covers the banner while it shows; the banner keeps its place for the screens under it.</summary>
    public void Cover(bool cover)
    {
        covered = cover;
        strip?.SetActive(!cover && BannerSpace.Height > 0);
    }

    private Node? Build()
    {
        if (strip is { IsDestroyed: false }) return strip;
        if (UIMgr.Instance?.CommonTipRootPoint is not { } root) return null;
        strip = root.Node.CreateChild("BannerStrip");
        // Its own canvas, so it draws over the windows (which sort by their canvases) and under the toasts.
        strip.AddComponent(new Canvas { OverrideSorting = true, SortOrder = GlobalTipItem.SortOrder - 1 });
        var rect = strip.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0, Height), Vector2.Zero);
        // Screens keep their bottom parts above it through BannerSpace, so a tap on it is meant for it.
        var face = strip.AddComponent(new Image { Color = Color.FromHex("#10261C") });
        button = strip.AddComponent(new BaseButtonController { clickArea = face });
        var badge = UiBuilder.Text(strip, "Badge", new Vector2(-470, 0), new Vector2(110, 60), UiStyle.SmallSize - 8, UiStyle.Gold, bold: true);
        badge.Text = TextConfigMgr.Instance.GetText("housead_badge");
        text = UiBuilder.Text(strip, "Text", new Vector2(50, 0), new Vector2(900, 90), UiStyle.SmallSize - 8, UiStyle.ButtonText);
        return strip;
    }
}
