using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The deal's clock asks the balloon to fly on every tick from 150 s of play, so a deal whose clock passed 150 s without reading it exactly still gets its chance.</summary>
[Collection(GameStatics.Name)]
public sealed class BalloonAskTests : IDisposable
{
    private readonly GameScreenScope screen = new();
    private readonly PayingAds asks = new();
    private readonly IDisposable installed;

    public BalloonAskTests()
    {
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        installed = asks.Install();
    }

    public void Dispose()
    {
        installed.Dispose();
        screen.Dispose();
    }

    [Theory]
    [InlineData(140.5f, 0)]
    [InlineData(149f, 3)]
    [InlineData(212.5f, 3)]
    public void From_150_seconds_every_tick_asks(float playTime, int asks)
    {
        // Start right after a tick, so the run below holds exactly three of them.
        screen.Mgr.canAddTime = true;
        var ticked = false;
        Action<float> onTick = _ => ticked = true;
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.GameUpdateTime, onTick);
        Assert.True(screen.RunUntil(() => ticked, 2));
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.GameUpdateTime, onTick);
        this.asks.BalloonAsks = 0;
        screen.Mgr.levelResultData.playTime = playTime;
        screen.Mgr.canAddTime = true;

        screen.App.RunFor(3.05);

        Assert.Equal(asks, this.asks.BalloonAsks);
    }
}
