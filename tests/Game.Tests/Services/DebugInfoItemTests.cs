/*
 * Ticks the debug overlay by hand and reads its three texts and its visibility. Whether it shows
 * comes from the build settings, which Create replaces and resets before it builds the item.
 */
using Spider.Game.Services;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class DebugInfoItemTests : IDisposable
{
    private readonly UiFixture ui = new();

    public void Dispose() => ui.Dispose();

    private static DebugInfoItem Create(bool showFps)
    {
        BuildSettings.ResourceReader = _ => $"{{\"isShowFpsInfo\": {(showFps ? "true" : "false")}}}";
        BuildSettings.Reset();
        return DebugInfoItem.Create(new Node("Tips"));
    }

    [Fact]
    public void A_build_without_the_overlay_setting_hides_it_and_never_changes_its_texts()
    {
        var item = Create(showFps: false);

        // 400 ticks go past the 300-frame memory refresh, so that text too had its chance to
        // change.
        for (var i = 0; i < 400; i++) item.Tick(0.02f);

        Assert.False(item.Node.ActiveSelf);
        Assert.Equal(["", "", ""], new[] { item.fpsText!.Text, item.aFpsText!.Text, item.memeText!.Text });
    }

    [Fact]
    public void A_developer_build_shows_the_rates_every_frame_and_the_memory_every_300_frames()
    {
        var item = Create(showFps: true);

        // A frame of 0.02 seconds gives 1 / 0.02 = 50 for both rates.
        item.Tick(0.02f);
        Assert.True(item.Node.ActiveSelf);
        Assert.Equal(("50 fps", "50 avg", ""), (item.fpsText!.Text, item.aFpsText!.Text, item.memeText!.Text));

        // The loop runs ticks 2 to 300 and the memory text stays empty; tick 301 fills it and
        // restarts the count at 1.
        for (var frame = 2; frame <= DebugInfoItem.MemoryFreshFrameCount; frame++) item.Tick(0.02f);
        Assert.Equal("", item.memeText.Text);
        item.Tick(0.02f);
        // The unit follows the process's size, which in a test host may pass a gigabyte.
        Assert.Matches(@"^\d+(\.\d+)? [KMG]B$", item.memeText.Text);
        Assert.Equal(1, item.frameCount);
    }
}
