/*
 * Checks the dark layer that lies under popups and blocks clicks to what is behind. Tests drive a
 * window stack with short steps, where + shows a window, - starts its close and ! ends the close
 * animation, and then read the state and order of the first mask layer.
 */
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class UIMaskTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly WindowStackFixture stack = new();

    private UIMaskLayerItem Layer => stack.Mgr.maskUIItem!.maskItemLayers[0];

    public void Dispose()
    {
        stack.Dispose();
        scope.Dispose();
    }

    /// <summary>
    /// The mask sits 5 below its popup: 117 under Shop at 122, 349 under Reward at 354. When the
    /// last popup starts to close, the state becomes None but the order stays at 117.
    /// </summary>
    [Theory]
    [InlineData("+Home", MaskType.None, 0)]
    [InlineData("+Home +Shop", MaskType.Normal, 117)]
    [InlineData("+Home +Shop -Shop", MaskType.None, 117)]
    [InlineData("+Home +Shop +Reward", MaskType.Normal, 349)]
    [InlineData("+Home +Shop +Reward -Reward !Reward", MaskType.Normal, 117)]
    [InlineData("+Home +Shop -Shop !Shop", MaskType.None, 117)]
    public void The_mask_lies_just_below_the_topmost_masked_popup_on_screen(string steps, MaskType state, int order)
    {
        stack.Run(steps);

        Assert.Equal((state, order), (Layer.CurMaskState, Layer.GetLayerOrder()));
        Assert.Equal(state == MaskType.Normal, Layer.raycaster!.RaycastTarget);
    }

    [Fact]
    public void The_mask_fades_in_over_its_show_time()
    {
        stack.Run("+Home +Shop");
        var group = Layer.Node.GetComponent<CanvasGroup>()!;
        Assert.Equal(0, group.Alpha);

        scope.Frames(20);

        Assert.Equal(1, group.Alpha);
    }

    /// <summary>
    /// The limit itself is included: a layer at 146 is hidden, one at 145 stays.
    /// </summary>
    [Theory]
    [InlineData(146, MaskType.None)]
    [InlineData(145, MaskType.Normal)]
    public void Closing_above_an_order_hides_only_the_layers_at_or_above_it(int layerOrder, MaskType expected)
    {
        var item = stack.Mgr.maskUIItem!;
        item.SetLayerOrder(layerOrder);
        item.SetMaskState(MaskType.Normal);
        item.CloseMaskAboveOrder(146);

        Assert.Equal(expected, Layer.CurMaskState);
    }

    [Fact]
    public void A_child_canvas_keeps_its_offset_above_the_window()
    {
        stack.Run("+Home +Shop");
        var shop = stack.Made[1];
        var child = shop.Node.CreateChild("Effect").AddComponent(new SetSelfAllCanvasOrder { offset = 3 });
        // The child joined after the window got its order, so the orders are applied again: 122 +
        // 3 = 125. Both offsets hold this full order, not the 3.
        shop.UpdateSelfAllCanvasOrder();

        Assert.Equal(125, child.Node.GetComponent<Canvas>()!.SortOrder);
        Assert.Equal((125, 125), (shop.minOffset, shop.maxOffset));
    }
}
