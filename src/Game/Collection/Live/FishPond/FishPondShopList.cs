namespace Spider.Game.Collection;

/// <summary>A row of the fish shop: three fish cells side by side.</summary>
public sealed class FishPondShopList : Component
{
    public int index;

    public static FishPondShopList Build(Node panel, int index, Vector2 at)
    {
        var row = panel.CreateChild("Row" + index.ToString(CultureInfo.InvariantCulture));
        row.Transform.AnchoredPosition = at;
        row.Transform.SizeDelta = new Vector2(780, 230);
        for (var i = 0; i < FishPondShop.FishPerRow; i++) FishPondShopFish.Build(row, new Vector2((i - 1) * 260, 0));
        return row.AddComponent(new FishPondShopList { index = index });
    }
}
