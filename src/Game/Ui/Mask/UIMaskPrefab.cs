/*
 * Builds the node tree for the black mask, a stretched root with one stretched layer under it, and
 * hands the layer its canvas and touch graphic. It only assembles: UIMaskLayerItem.Init is what
 * makes the layer transparent and lets touches through.
 */
namespace Spider.Game.Ui;

/// <summary>Builds the black mask: one full-screen dimming layer with its own canvas.</summary>
public static class UIMaskPrefab
{
    public static UIMaskItem Build(Node parent)
    {
        var node = parent.CreateChild("BlackMask");
        node.Transform.Stretch();
        var item = node.AddComponent(new UIMaskItem());
        var layerNode = node.CreateChild("MaskLayer");
        layerNode.Transform.Stretch();
        var layer = layerNode.AddComponent(new UIMaskLayerItem());
        layer.baseCanvas = layerNode.AddComponent(new Canvas { OverrideSorting = true });
        layer.raycaster = layerNode.AddComponent(new FillGraphic { Color = UiStyle.MaskColor });
        item.maskItemLayers.Add(layer);
        return item;
    }
}
