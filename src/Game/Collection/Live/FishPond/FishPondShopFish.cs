using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>A fish cell of the shop: each time it shows, a fish from the object pool swims at its anchor.</summary>
public sealed class FishPondShopFish : Component
{
    private Node? anchor;
    private Node? fish;

    public static void Build(Node row, Vector2 at)
    {
        var cell = UiBuilder.Place(row, "Fish", at, new Vector2(240, 230));
        UiBuilder.Sliced(cell, UiArt.Panel, new Color(0.72f, 0.88f, 1f));
        var anchor = UiBuilder.Place(cell, "FishAnchor", Vector2.Zero, Vector2.Zero);
        cell.AddComponent(new FishPondShopFish { anchor = anchor });
    }

    protected override void OnEnable()
    {
        if (anchor is null || fish is { IsDestroyed: false }) return;
        fish = AAGameobjectPool.GetGameObjectSync(FishPondShop.FishAddress);
        if (fish is null) return;
        fish.SetParent(anchor);
        fish.Transform.AnchoredPosition = Vector2.Zero;
        fish.Transform.LocalScale = new Vector2(0.4f, 0.4f);
    }
}
