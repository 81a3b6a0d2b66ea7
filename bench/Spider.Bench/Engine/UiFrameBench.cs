/*
 * Times one Loop.Step on two headless hosts, one with an untouched canvas and one that Setup
 * fills. Setup makes the shared atlas, the Add methods then build their parts under the full
 * canvas through Picture, and PadTo tops up the node count last. Both hosts are stepped before any
 * timing, and RequireDrawn throws if nothing was drawn. The hosts live on between calls, so each
 * measured frame carries on from the one before.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Spider.Engine.Animation.Particles;
using Spider.Bench.Foundation;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Core;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Ui;
using Spider.Engine.Ui.Layout;

namespace Spider.Bench.Engine;

/// <summary>
/// One whole engine frame (input, behaviours, layout, draw with batching) of a UI of 500 nodes on
/// the headless backend, which keeps every draw call and its quads: rows laid out by layout
/// groups with buttons, a grid of nine-slice panels, a masked recycling list of 1,000 rows,
/// radial fills and a particle emitter. The
/// baseline is a frame of an empty canvas, so the ratio is what the 500 nodes cost. Goal: the
/// 500-node frame under 1 ms.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    private const int NodeGoal = 500;
    private const double FrameSeconds = 1.0 / 60;

    private HeadlessHost empty = null!;
    private HeadlessHost full = null!;
    private ITexture atlas = null!;

    [GlobalSetup]
    public void Setup()
    {
        empty = Host();
        full = Host();
        // Made before the Add calls, since Picture puts each sprite on it: 64 by 64 pixels at four
        // bytes each, 16,384 bytes.
        atlas = full.Backend.CreateTexture(64, 64, new byte[64 * 64 * 4]);
        var canvas = full.CanvasNode;
        AddRows(canvas);
        AddGrid(canvas);
        AddList(canvas);
        AddFills(canvas);
        canvas.CreateChild("sparks").AddComponent(new ParticleEmitter { Rate = 60, Lifetime = (1, 1), Seed = 1 });
        PadTo(canvas, NodeGoal);
        full.Step(60);
        empty.Step(60);
        BenchFrames.RequireDrawn(full.Backend, "the 500-node canvas");
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => empty.Loop.Step(FrameSeconds);

    [Benchmark]
    public void Frame500Nodes() => full.Loop.Step(FrameSeconds);

    private static HeadlessHost Host() => new();

    private Image Picture(Node parent, string name, Vector2 size)
    {
        var node = parent.CreateChild(name);
        node.Transform.SizeDelta = size;
        return node.AddComponent(new Image { Sprite = new Sprite(atlas, new RectInt(0, 0, 32, 32), new Insets(8, 8, 8, 8)) });
    }

    private void AddRows(Node canvas)
    {
        var panel = canvas.CreateChild("rows");
        panel.Transform.SizeDelta = new Vector2(1000, 1200);
        panel.AddComponent(new VerticalLayoutGroup { Spacing = 4, ChildControlWidth = true, ChildForceExpandWidth = true });
        // 25 rows of 40 with 24 gaps of 4 take 1,096 of the panel's 1,200.
        for (var r = 0; r < 25; r++)
        {
            var row = panel.CreateChild($"row{r}");
            row.Transform.SizeDelta = new Vector2(1000, 40);
            row.AddComponent(new HorizontalLayoutGroup { Spacing = 8, ChildAlignment = TextAnchor.MiddleLeft });
            for (var i = 0; i < 3; i++) Picture(row, $"icon{i}", new Vector2(40, 40));
            Picture(row, "button", new Vector2(200, 40)).Node.AddComponent<Button>();
        }
    }

    private void AddGrid(Node canvas)
    {
        var grid = canvas.CreateChild("grid");
        grid.Transform.SizeDelta = new Vector2(1000, 600);
        grid.AddComponent(new GridLayoutGroup { CellSize = new Vector2(60, 60), Spacing = new Vector2(4, 4) });
        // Size zero will do, as the grid group sizes its cells. 15 fit across (15 * 60 + 14 * 4 =
        // 956 of 1,000); a 16th would need 1,020.
        for (var i = 0; i < 250; i++) Picture(grid, $"cell{i}", Vector2.Zero).Type = ImageType.Sliced;
    }

    private void AddList(Node canvas)
    {
        var view = Picture(canvas, "list", new Vector2(600, 800)).Node;
        view.AddComponent<RectMask>();
        var content = view.CreateChild("content").Transform;
        var scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        var list = view.AddComponent(new RecyclingList
        {
            ScrollRect = scroll,
            CellSize = new Vector2(600, 80),
            CreateCell = () =>
            {
                var cell = new Node("cell");
                Picture(cell, "bg", new Vector2(600, 80));
                Picture(cell, "icon", new Vector2(60, 60));
                return cell;
            },
            BindCell = (cell, index) => cell.Name = $"cell{index}",
        });
        // The count comes first so that row 400 exists to scroll to. At 80 a row the view of 800
        // spans ten rows, here far from both ends of the list.
        list.SetItemCount(1_000);
        list.ScrollToIndex(400);
    }

    private void AddFills(Node canvas)
    {
        for (var i = 0; i < 30; i++)
        {
            var fill = Picture(canvas, $"timer{i}", new Vector2(50, 50));
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Radial360;
            // Runs from 1/31 (about 0.03) to 30/31 (about 0.97), so no fill is empty or full.
            fill.FillAmount = (i + 1) / 31f;
        }
    }

    /// <summary>
    /// Has to run after the other parts, as it adds only what they leave short of the goal, and
    /// nothing if they reach it. Without list cells they come to 411 with the canvas (1 + 126 rows
    /// + 251 grid + 2 list + 30 fills + 1 emitter), which leaves 89 to add.
    /// </summary>
    private void PadTo(Node canvas, int goal)
    {
        var count = Count(canvas);
        for (var i = count; i < goal; i++) Picture(canvas, $"pad{i}", new Vector2(20, 20));
    }

    /// <summary>
    /// Counts the node itself too, so a leaf gives 1 and a row with its three icons and button
    /// gives 5.
    /// </summary>
    private static int Count(Node node) => 1 + node.Children.Sum(Count);
}
