/*
 * Changes the window size of a running game and checks that cards keep their piles while their
 * positions follow the new layout. Resize feeds the new size to the headless backend and waits for
 * rest, Places takes a snapshot of the cards, and Piles strips the positions from it. The tests
 * cover a table at rest, cards still in flight and the banner that shortens a column.
 */
using System.Numerics;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A window resized from portrait to wide and back during a deal keeps the deal and lays the table out again.</summary>
[Collection(GameStatics.Name)]
public sealed class GameScreenResizeTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Looked up on each use, so checks after a resize read the layout now in force.
    /// </summary>
    private GameTableLayout Layout => screen.Windows.GameUI.Table.Layout;

    [Theory]
    [InlineData(1200, 700)]
    [InlineData(1920, 1080)]
    public void ResizingToWideAndBackKeepsTheDealAndPlacesEveryCardAgain(int width, int height)
    {
        var row = StoredLevels.Table(SuitHardType.OneSuit)[0];
        screen.Open(row.SpeedStr);
        // One move and one stock row take the deal away from its opening state, so a resize that
        // dealt again would be noticed.
        screen.Play(SolverMove.ParseAll(row.Solution).First(m => !m.IsDeal));
        screen.ClickStock();
        var portrait = Places();
        var moves = screen.Windows.GameUI.TopUI.StepText;

        Resize(width, height);
        Assert.True(Layout.IsWide);
        // Positions must differ in the wide shape, so only pile, index and face are compared here;
        // back in portrait the full snapshot must match.
        Assert.Equal(Piles(portrait), Piles(Places()));
        AssertEveryCardAtItsPlaceInTheWindow(width, height);

        Resize(540, 960);
        Assert.Equal(portrait, Places());
        Assert.Equal(moves, screen.Windows.GameUI.TopUI.StepText);
    }

    /// <summary>The stock's piles fly to their places during the opening deal and nothing places them again when they land.</summary>
    [Fact]
    public void CardsInFlightWhenTheWindowWidensLandAndAreThenPlacedForTheNewShape()
    {
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr, settle: false);
        // Stops at the first frame in which a stock card is moving, so the resize falls in the
        // middle of the flight.
        Assert.True(screen.RunUntil(() => screen.Mgr.helpHolderList.Exists(p => p.cardList.Exists(c => c.moveing))), "no stock card ever flew");
        Resize(1200, 700);
        AssertEveryCardAtItsPlaceInTheWindow(1200, 700);
        Assert.Equal(54, screen.Columns.Sum(c => c.cardList.Count));
    }

    [Fact]
    public void AWideColumnEndsAboveTheBottomBarWhereverTheBannerLiftsIt()
    {
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        Resize(1200, 700);
        var column = screen.Columns[0];
        // A wide layout gives its columns a finite reach; a banner of 100 takes exactly 100 off
        // it, and setting 0 gives it back.
        Assert.Equal(Layout.ColumnReach(0), column.fitReach);
        Spider.Game.Ui.BannerSpace.Set(100);
        // The column takes up the changed banner space when a frame runs, not when the value is
        // set.
        screen.App.Step();
        Assert.Equal(Layout.ColumnReach(0) - 100, column.fitReach);
        Spider.Game.Ui.BannerSpace.Set(0);
        screen.App.Step();
        Assert.Equal(Layout.ColumnReach(0), column.fitReach);
    }

    private void Resize(int width, int height)
    {
        screen.App.Backend.WindowWidth = width;
        screen.App.Backend.WindowHeight = height;
        // The new size is noticed by a running frame; Settle then waits for whatever movement that
        // starts.
        screen.App.Step();
        screen.Settle();
    }

    private void AssertEveryCardAtItsPlaceInTheWindow(int width, int height)
    {
        foreach (var column in screen.Columns)
        {
            foreach (var card in column.cardList)
            {
                Assert.True(Vector2.Distance(column.GetTargetPosByIndex(card.indexOfHolder), card.Position) < 0.01f, $"{card.cardValue} of column {column.holderIndex} is not at its place");
                // With y pointing up on the table, this is the card's lower left corner, the one
                // that leaves the window first when a column runs too long.
                var corner = screen.ToWindow(card.Position - Layout.CardSize / 2);
                Assert.True(corner.X >= 0 && corner.X <= width && corner.Y >= 0 && corner.Y <= height, $"{card.cardValue} lies outside the window at {corner}");
            }
        }
        foreach (var stock in screen.Mgr.helpHolderList)
        {
            Assert.All(stock.cardList, card => Assert.True(Vector2.Distance(stock.GetTargetPosByIndex(card.indexOfHolder), card.Position) < 0.01f, $"{card.cardValue} is not on its stock pile"));
        }
    }

    /// <summary>Every card: its pile, its place in it, its face and where it lies.</summary>
    private List<(string Pile, int Index, bool FaceUp, Vector2 At)> Places() =>
        screen.Mgr.allCardList.Select(c => (c.curHolder?.Node.Name + c.curHolder?.holderIndex, c.indexOfHolder, c.positive, c.Position)).ToList();

    private static List<(string, int, bool)> Piles(List<(string Pile, int Index, bool FaceUp, Vector2 At)> places) =>
        places.Select(p => (p.Pile, p.Index, p.FaceUp)).ToList();
}
