/*
 * Opens the remote resource window on a UI fixture and judges it by card positions, card counts
 * and log lines. The constructor registers the prefabs and makes the win path's instance before
 * Open shows the window and lets it settle. The animation test turns seconds into frames at 64 a
 * second.
 */
using System.Numerics;
using Spider.Engine.Input;
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Boot;

/// <summary>The developer's remote resource window: its win animation of 52 cards round the circle, its keys, and its load released at once.</summary>
[Collection(GameStatics.Name)]
public sealed class RemoteResTestUITests : IDisposable
{
    /// <summary>
    /// Built from the path's own scale, so the expected circle follows a change of it.
    /// </summary>
    private const float Radius = 3 * 100 * WinAniPathItem.DefaultPathScale;

    private readonly UiFixture ui = new();

    public RemoteResTestUITests()
    {
        BootPrefabs.Register(AAGameobjectPool.Prefabs);
        WinAniPathItem.Register(AAGameobjectPool.Prefabs);
        WinAniPathItem.CreateInstance();
    }

    public void Dispose() => ui.Dispose();

    private RemoteResTestUI Open()
    {
        RemoteResTestUI.Show();
        ui.Settle();
        return Assert.IsType<RemoteResTestUI>(ui.Mgr.GetViewActiveByID(ViewId.RemoteResTestUI));
    }

    [Fact]
    public void The_win_animation_flies_52_cards_onto_the_circle_one_after_another_then_circles_them_twice_evenly_spaced()
    {
        var window = Open();
        var ani = window.winAni!;
        var turn = WinAniPathItem.Instance!.GetTimePerCircle();

        window.PlayWinAni();
        ui.Scope.Frames(64);
        // After one second some cards are on the circle but not all 52, which shows that they
        // arrive one after another.
        Assert.InRange(ani.inCircleCards.Count, 1, RemoteResTestWinAni.CardCountInCirclePath - 1);
        // A full turn and a second more gives the last card time to arrive.
        ui.Scope.Frames((int)((turn + 1) * 64));

        Assert.Equal(RemoteResTestWinAni.CardCountInCirclePath, ani.inCircleCards.Distinct().Count());
        // The circle's centre is the cards' local origin, so the length of a position is its
        // distance from the centre.
        Assert.All(ani.inCircleCards, card => Assert.InRange(card.LocalPosition.Length(), Radius - 2, Radius + 2));
        var gaps = ani.inCircleCards.Zip(ani.inCircleCards.Skip(1), (a, b) => Vector2.Distance(a.LocalPosition, b.LocalPosition)).ToList();
        // Neighbours on an even circle of 52 stand 360 / 52, about 6.9 degrees, apart. The
        // straight line between them is 2 * R * sin(pi / 52), about 0.12 of the radius.
        var chord = 2 * Radius * MathF.Sin(MathF.PI / RemoteResTestWinAni.CardCountInCirclePath);
        Assert.All(gaps, gap => Assert.InRange(gap, chord - 2, chord + 2));
        // Two more turns use up the circling; equal positions ten frames later show that the cards
        // have stopped.
        ui.Scope.Frames((int)(2 * turn * 64));
        var stopped = ani.inCircleCards.Select(card => card.LocalPosition).ToList();
        ui.Scope.Frames(10);
        Assert.True(ani.travelTime > 2 * turn);
        Assert.Equal(stopped, ani.inCircleCards.Select(card => card.LocalPosition));
    }

    [Theory]
    [InlineData(false, RemoteResTestWinAni.CardCountInCirclePath)]
    [InlineData(true, 0)]
    public void R_plays_the_win_animation_only_while_the_window_is_on_top(bool covered, int copies)
    {
        var window = Open();
        if (covered)
        {
            ComingSoonUI.ShowNotice();
            ui.Settle();
        }

        // The key goes straight out as an event, so it is the window that must ignore it when
        // covered.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.KeyBoardKeyUp, Key.R);

        Assert.Equal(copies, window.winAni!.winAniCards.Count);
    }

    [Fact]
    public void Test_one_releases_its_load_before_it_is_done_so_it_never_answers()
    {
        var window = Open();

        window.OnTest1();
        // Settling gives a load that was not really released the time to answer, which would add a
        // line or change the last one.
        ui.Settle();

        var lines = ui.Scope.Log.Messages.Where(m => m.Contains("loading is", StringComparison.Ordinal) || m.Contains("release handle", StringComparison.Ordinal)).ToList();
        Assert.Equal(["[Default] loading is start", "[Default] release handle before is done", "[Default] loading is cancel1"], lines);
    }

    // The first garden's preview ships with the game, so the test's load finds a picture when it is not released.
    [Fact]
    public void Test_ones_garden_preview_is_the_shipped_preview_of_the_first_garden() =>
        Assert.True(File.Exists(Spider.Game.Tests.Solitaire.StoredLevels.ContentFile($"art/garden/{RemoteResTestAddresses.GardenPreview}.png")), RemoteResTestAddresses.GardenPreview);
}
