/*
 * Plays two timed UI animations on a manual clock and checks their state at chosen moments. Each
 * test builds its nodes under a shared root, starts the animation and then steps frames through
 * Run. The checks form one timeline, because a Run continues where the last one stopped. Dispose
 * destroys the nodes before the scope that supplies the frames.
 */
using System.Numerics;
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>The top banner and the card table's award flight, in time.</summary>
[Collection(GameStatics.Name)]
public sealed class BannerAndAwardTests : IDisposable
{
    private readonly GameScope scope = new(showDebugLog: false);
    private readonly Node root = new("Root");

    public void Dispose()
    {
        root.Destroy();
        scope.Dispose();
    }

    /// <summary>
    /// Rounds up to whole frames of 1/64 s: Run(0.55) plays 36 frames, or 0.5625 s. The 1e-9 keeps
    /// floating-point error from adding a frame.
    /// </summary>
    private void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 1.0 / 64) scope.Frame(1.0 / 64);
    }

    [Fact]
    public void The_banner_drops_in_stays_a_second_and_leaves()
    {
        var node = root.CreateChild("TopReceiver");
        var banner = node.AddComponent<TopReceiver>();
        (banner.cg, banner.rect) = (node.AddComponent<CanvasGroup>(), node.Transform);
        Assert.Same(banner, TopReceiver.instance);
        banner.Show();
        // Show must put the banner at its hidden start at once, since no frame has run yet.
        Assert.Equal((0f, TopReceiver.OutPos), (banner.cg.Alpha, banner.rect.AnchoredPosition));
        Run(0.55);
        Assert.Equal((1f, Vector2.Zero), (banner.cg.Alpha, banner.rect.AnchoredPosition));
        Run(1.5);
        Assert.Equal((0f, TopReceiver.OutPos), (banner.cg.Alpha, banner.rect.AnchoredPosition));
    }

    [Fact]
    public void An_award_rises_lands_on_the_receivers_end_and_hides_after_its_collect()
    {
        var award = root.AddComponent<FlyAwardCtr>();
        award.flyObj = root.CreateChild("Icon").Transform;
        award.receive = root.CreateChild("Receive").Transform;
        award.receive.AnchoredPosition = award.ReceiveOutPos;
        var end = award.receive.Node.CreateChild("EndPos").Transform;
        award.fish = root.CreateChild("Fish");
        award.Fly(new Vector2(-200, -300));
        Run(0.34);
        Assert.InRange(award.flyObj.Position.Y, -300, -260);
        Run(0.8);
        // 74 frames, about 1.16 s, have run since Fly, so the icon must have landed while the
        // receiver is in.
        Assert.True(Vector2.Distance(end.Position, award.flyObj.Position) < 0.01f, $"{award.flyObj.Position} is not on {end.Position}");
        Assert.False(award.fish.ActiveSelf);
        Assert.Equal(award.ReceiveInPos, award.receive.AnchoredPosition);
        Run(0.6);
        Assert.False(award.flyObj.Node.ActiveSelf);
        Run(0.5);
        Assert.Equal(award.ReceiveOutPos, award.receive.AnchoredPosition);
    }
}
