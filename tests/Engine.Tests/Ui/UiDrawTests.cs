using System.Numerics;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Core;
using Spider.Engine.Tests.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class UiDrawTests
{
    private sealed class Box : Graphic
    {
        protected internal override void OnDraw(DrawContext context) => context.FillRect(Transform.Rect, Color);
    }

    [Fact]
    public void A_graphic_lands_in_window_pixels_through_the_design_scale()
    {
        var host = new HeadlessHost(540, 960);
        var node = host.CanvasNode.CreateChild("box");
        node.Transform.SizeDelta = new Vector2(200, 100);
        node.Transform.AnchoredPosition = new Vector2(100, 0);
        node.AddComponent<Box>();

        host.Step();

        var (_, quad) = Assert.Single(host.Backend.Quads);
        Assert.Equal(new Rect(270 + 50 - 50, 480 - 25, 100, 50), quad.Bounds);
    }
}
