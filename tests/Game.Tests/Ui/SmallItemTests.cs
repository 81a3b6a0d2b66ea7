/*
 * Checks three small pieces on their own: a layout that spreads children across a row, a click
 * area without a picture, and the sending of animation frame messages over the shared event bus.
 */
using System.Numerics;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class SmallItemTests
{
    [Fact]
    public void The_spaced_layout_spreads_the_active_children_from_edge_to_edge()
    {
        var row = new Node("Row");
        row.Transform.SizeDelta = new Vector2(600, 100);
        var layout = row.AddComponent(new HorizontalSpaceBetweenLayout());
        var children = Enumerable.Range(0, 4).Select(i => row.CreateChild("c" + i)).ToList();
        children[3].SetActive(false);
        children[3].Transform.LocalPosition = new Vector2(-7, 9);
        layout.Refresh();

        // Three active children share 600 with two gaps of 300. The inactive fourth takes no place
        // and keeps its position.
        Assert.Equal([0f, 300f, 600f], children.Take(3).Select(c => c.Transform.LocalPosition.X));
        Assert.Equal(new Vector2(-7, 9), children[3].Transform.LocalPosition);
    }

    /// <summary>
    /// With one child there is no gap to divide the width by, so it gets position zero, and its
    /// height of 50 is lost too.
    /// </summary>
    [Fact]
    public void A_single_child_goes_to_the_origin_not_the_middle()
    {
        var row = new Node("Row");
        row.Transform.SizeDelta = new Vector2(600, 100);
        var only = row.CreateChild("only");
        only.Transform.LocalPosition = new Vector2(50, 50);
        row.AddComponent(new HorizontalSpaceBetweenLayout()).Refresh();

        Assert.Equal(Vector2.Zero, only.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-49, 49)]
    [InlineData(400, -300)]
    public void An_invisible_click_area_is_hit_everywhere(float x, float y) =>
        Assert.True(new Node("Area").AddComponent(new NonImageGraphic()).HitTest(new Vector2(x, y)));

    [Fact]
    public void Animation_frame_messages_reach_the_event_bus()
    {
        var heard = new List<string>();
        Action<string> listener = heard.Add;
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.AnimationFrameEvent, listener);
        AnimationFrameEventItem.SendFrameMessage("HomeNavigationBarOpened");
        // The bus is shared, so the listener is removed before the assertion, which might throw.
        // Adding and removing use the same delegate, so the two match.
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.AnimationFrameEvent, listener);

        Assert.Equal(["HomeNavigationBarOpened"], heard);
    }
}
