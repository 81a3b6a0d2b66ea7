/*
 * Checks two background effects on the headless loop: an overlay whose opacity comes from the
 * background in use, and stars that drift to the right while shown. The opacity tests build a bag
 * with chosen percentages and read the colour after activation or a background change event. The
 * star tests prepare an inactive node, then enable it and step the host. The static frame clock
 * and bag are put back after each test.
 */
using System.Numerics;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Ui;
using Spider.Game.Collection;
using Spider.Game.Tests.Data.PlayerBag;

namespace Spider.Game.Tests.Ui.BackgroundEffects;

/// <summary>Shooting stars and the background transparency, on the headless loop.</summary>
[Collection(GameStatics.Name)]
public sealed class BackgroundEffectTests : IDisposable
{
    /// <summary>
    /// Must stay above the host: initialisers run in textual order, so the clock is saved before
    /// the host is built.
    /// </summary>
    private readonly Spider.Engine.Core.FrameClock savedFrame = Spider.Engine.Core.EngineTime.Frame;
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Stays null in tests that need no bag.
    /// </summary>
    private Spider.Game.Tests.Foundation.GameScope? bagScope;

    public void Dispose()
    {
        Spider.Engine.Core.EngineTime.Frame = savedFrame;
        PlayerBagModel.Reset();
        host.CanvasNode.Destroy();
        bagScope?.Dispose();
    }

    /// <summary>A bag whose backgrounds 30001, 30002, ... have these opacities, the first in use.</summary>
    private PlayerBagModel UseBackgrounds(params int[] alphas)
    {
        // The scope is opened once and kept for later calls in the same test, then closed in
        // Dispose.
        bagScope ??= new();
        var tables = new BagTables();
        tables.Backgrounds.Clear();
        for (var i = 0; i < alphas.Length; i++)
        {
            var row = BagTables.Background(30001 + i, ItemSourceType.Common);
            row.BgAlpha = alphas[i];
            tables.Backgrounds.Add(row);
        }
        return tables.Fresh();
    }

    /// <summary>
    /// 60 percent at rate 2 would be 1.2 and is capped to 1.
    /// </summary>
    [Theory]
    [InlineData(60, 1f, 0.6f)]
    [InlineData(60, 2f, 1f)]
    [InlineData(0, 1f, 0f)]
    public void The_alpha_is_the_backgrounds_percentage_times_the_rate_capped_to_one(int bgAlpha, float rate, float expected)
    {
        UseBackgrounds(bgAlpha);
        var node = host.CanvasNode.CreateChild("Overlay");
        // The node is inactive while the graphic and rate are set, so the item finds both when
        // activation makes it work out the alpha.
        node.SetActive(false);
        var item = node.AddComponent<BgAlphaAdapterItem>();
        (item.graphic, item.adapterRate) = (node.AddComponent<Image>(), rate);
        node.SetActive(true);
        Assert.Equal(expected, item.graphic.Color.A, 4);
    }

    [Fact]
    public void A_background_change_refreshes_the_alpha_once_the_item_has_started()
    {
        var node = host.CanvasNode.CreateChild("Overlay");
        var item = node.AddComponent<BgAlphaAdapterItem>();
        item.graphic = node.AddComponent<Image>();
        host.Step();
        var bag = UseBackgrounds(100, 30, 80);
        // Writing the profile directly changes nothing on screen by itself; the broadcast makes
        // the item read the new percentage, 30, as 0.3.
        bag.profileData.usingGameBackground = 30002;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameBackgroundChangeStart, 30002);
        Assert.Equal(0.3f, item.graphic.Color.A, 4);
        node.Destroy();
        // Background 30003 would give 0.8, so an alpha still at 0.3 shows that the destroyed item
        // no longer listens.
        bag.profileData.usingGameBackground = 30003;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameBackgroundChangeStart, 30003);
        Assert.Equal(0.3f, item.graphic.Color.A, 4);
    }

    private Bg_liuxing Stars(out List<RectTransform> stars)
    {
        var node = host.CanvasNode.CreateChild("Stars");
        node.SetActive(false);
        var effect = node.AddComponent<Bg_liuxing>();
        stars = Enumerable.Range(1, 4).Select(i => node.CreateChild($"Star{i}").Transform).ToList();
        (effect.Liuxing_list, effect.left, effect.right) = (stars, -600, 600);
        // Awake is called by hand because the node is still inactive. The list and range have to
        // be set before it.
        effect.Awake();
        return effect;
    }

    [Fact]
    public void Each_enabling_places_the_stars_at_new_random_starts_inside_the_range()
    {
        var effect = Stars(out var stars);
        var starts = new HashSet<string>();
        for (var i = 0; i < 2; i++)
        {
            effect.Node.SetActive(true);
            Assert.All(stars, s => Assert.InRange(s.LocalPosition.X, -600, 599));
            Assert.All(stars, s => Assert.InRange(s.LocalPosition.Y, -350, 349));
            // The four positions are joined into one string per enabling, so two entries in the
            // set mean that the second enabling placed the stars anew.
            starts.Add(string.Join(";", stars.Select(s => s.LocalPosition)));
            effect.Node.SetActive(false);
        }
        Assert.Equal(2, starts.Count);
        Assert.All(effect.Speed_list, speed => Assert.InRange(speed, 4f, 6f));
    }

    [Fact]
    public void Stars_move_right_at_their_speed_while_shown_and_stop_when_disabled()
    {
        var effect = Stars(out var stars);
        effect.Node.SetActive(true);
        var from = stars.Select(s => s.LocalPosition).ToList();
        host.Step(60);
        for (var i = 0; i < 4; i++)
        {
            var moved = stars[i].LocalPosition - from[i];
            Assert.Equal(0, moved.Y, 2);
            // Sixty steps should move a star 109.2 times its speed, give or take one step. At
            // speed 5 that is 546, with about 536.9 to 555.1 allowed.
            Assert.InRange(moved.X, 109.2f * effect.Speed_list[i] * 59 / 60, 109.2f * effect.Speed_list[i] * 61 / 60);
        }
        effect.Node.SetActive(false);
        Assert.False(effect.show);
        var stopped = stars[0].LocalPosition;
        host.Step(10);
        Assert.Equal(stopped, stars[0].LocalPosition);
    }
}
