using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Engine.Text;
using Spider.Engine.Ui;
using Spider.Game.Data;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The house banner: a strip along the bottom edge, above every window, advertising one of the game's features.</summary>
public static class BannerStrip
{
    public const float Height = 100;

    private static Node? strip;
    private static Label? text;

    public static bool IsShown => strip is { IsDestroyed: false, ActiveSelf: true };

    public static void Show(HouseAdFeature feature)
    {
        if (Build() is not { } node) return;
        text!.Text = TextConfigMgr.Instance.GetText(feature.TitleKey);
        node.SetActive(true);
    }

    public static void Hide() => strip?.SetActive(false);

    public static void Reset() => (strip, text) = (null, null);

    private static Node? Build()
    {
        if (strip is { IsDestroyed: false }) return strip;
        if (UIMgr.Instance?.CommonTipRootPoint is not { } root) return null;
        strip = root.Node.CreateChild("BannerStrip");
        // Its own canvas, so it draws over the windows (which sort by their canvases) and under the toasts.
        strip.AddComponent(new Canvas { OverrideSorting = true, SortOrder = GlobalTipItem.SortOrder - 1, Raycasts = false });
        var rect = strip.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0, Height), Vector2.Zero);
        // Taps go through to the window under it: the game's windows do not yet leave room for a banner.
        strip.AddComponent(new Image { Color = Color.FromHex("#10261C").WithAlpha(0.9f), RaycastTarget = false });
        var badge = UiBuilder.Text(strip, "Badge", new Vector2(-470, 0), new Vector2(110, 60), UiStyle.SmallSize - 8, UiStyle.Gold, bold: true);
        badge.Text = TextConfigMgr.Instance.GetText("housead_badge");
        text = UiBuilder.Text(strip, "Text", new Vector2(50, 0), new Vector2(900, 90), UiStyle.SmallSize - 8, UiStyle.ButtonText);
        return strip;
    }
}
