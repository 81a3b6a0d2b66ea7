namespace Spider.Game.Tests.Boot;

/// <summary>A window that waits for the player, drawn as a real-time window draws, puts no new frame on screen.</summary>
[Collection(GameStatics.Name)]
public sealed class WindowAtRestTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("SettingUI")]
    [InlineData("DailyTaskUI")]
    [InlineData("PrizeWheelUI")]
    [InlineData("PlayerBagUI")]
    public void AWindowWaitingForATapDrawsNoFrame(string? window)
    {
        // No window asked for: a first start, which waits on the privacy agreement panel.
        using var launch = new Launch(agreed: window is not null, openWindow: window, quick: true, skipUnchangedFrames: true);
        launch.App.RunFor(10);
        var drawn = launch.App.Backend.FramesEnded;

        launch.App.RunFor(3);

        if (window is null) Assert.True(launch.Window?.agreePolicyGameObject?.ActiveSelf, "the agreement panel should be waiting");
        else Assert.True(launch.DealOpen && UIMgr.Instance!.GetViewActiveByID(Enum.Parse<ViewId>(window)) is not null, window + " should be open over the deal");
        Assert.Equal(0, launch.App.Backend.FramesEnded - drawn);
    }
}
