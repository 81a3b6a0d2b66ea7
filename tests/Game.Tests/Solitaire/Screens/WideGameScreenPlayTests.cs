using System.Numerics;
using Spider.ContentGen.Solitaire;
using Spider.Engine.Core;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>
/// The same deals played by mouse in a 1200 x 700 window, where the table spreads over the width
/// with larger cards, and what only such a window shows: the cards drawn at the layout's size,
/// the hint's frame round them and the collect button's flights into the spread-out result piles.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class WideGameScreenPlayTests : GameScreenPlayTests
{
    private const int Width = 1200, Height = 700;
    private readonly GameScreenScope wide;

    public WideGameScreenPlayTests()
        : base(Width, Height) => wide = Screen;

    private GameTableLayout Layout => wide.Windows.GameUI.Table.Layout;

    private static LevelTableRow FirstRow => StoredLevels.Table(SuitHardType.OneSuit)[0];

    [Fact]
    public void TheCardsAreDrawnAtTheScaledLayoutsSizeAcrossTheWholeWindow()
    {
        wide.Open(FirstRow.SpeedStr);
        Assert.True(Layout.IsWide && Layout.Scale > 1.3f, $"scale {Layout.Scale}");
        var pixelsPerUnit = wide.App.Loop.Ui.Screen.Scale;
        foreach (var column in new[] { wide.Columns[0], wide.Columns[9] })
        {
            var card = column.GetLastCard()!;
            var (drawn, texture) = DrawnAt(wide.ToWindow(card.Position));
            Assert.Equal(Layout.CardSize.X * pixelsPerUnit, drawn.Width, 0);
            Assert.Equal(Layout.CardSize.Y * pixelsPerUnit, drawn.Height, 0);
            // Sharp: the face's picture was decoded at least as large as it is drawn.
            Assert.True(texture.Width >= drawn.Width - 1 && texture.Height >= drawn.Height - 1, $"a {drawn.Width} x {drawn.Height} card drawn from a {texture.Width} x {texture.Height} picture");
        }
        var left = wide.ToWindow(new Vector2(Layout.ColumnArea(0).Left, 0)).X;
        var right = wide.ToWindow(new Vector2(Layout.ColumnArea(9).Right, 0)).X;
        Assert.InRange(left, 0, Width * 0.12f);
        Assert.InRange(right, Width * 0.88f, Width);
    }

    [Fact]
    public void TheHintsFrameGoesRoundTheScaledCards()
    {
        wide.Open(FirstRow.SpeedStr);
        wide.Click(wide.Windows.GameUI.BottomUI.HintButton.Node, settle: false);
        var source = HintMgr.Instance.shownHint!.source!;
        var (card, _) = DrawnAt(wide.ToWindow(source.Position));
        // The frame round the run from this card: the yellow bars about its column (the target's frame is round another).
        var frame = Bounds(wide.App.Backend.Quads.Where(q => q.Texture is null && q.Quad.Color.R > 0.9f && q.Quad.Color.B < 0.5f)
            .Select(q => q.Quad).Where(q => Math.Abs(Bounds([q]).Center.X - card.Center.X) < card.Width));
        Assert.True(frame.Left < card.Left && frame.Right > card.Right && frame.Top < card.Top && frame.Bottom > card.Bottom, $"frame {frame} does not go round the card {card}");
        Assert.True(frame.Width < card.Width * 1.5f, $"frame {frame} is far wider than the card {card}");
    }

    /// <summary>The felt past the portrait column is the game window's too: a tap there puts the hint away.</summary>
    [Theory]
    [InlineData(12f)]
    [InlineData(Width - 12f)]
    public void ATapOnTheFeltAtTheWindowsSideStopsTheHint(float x)
    {
        wide.Open(FirstRow.SpeedStr);
        wide.Click(wide.Windows.GameUI.BottomUI.HintButton.Node, settle: false);
        Assert.True(HintMgr.hinting);
        wide.Click(new Vector2(x, Height * 0.6f));
        Assert.False(HintMgr.hinting);
    }

    [Fact]
    public void TheCollectButtonFliesEveryRunIntoTheSpreadOutResultPiles()
    {
        wide.Open(FirstRow.SpeedStr);
        var bottom = wide.Windows.GameUI.BottomUI;
        foreach (var move in SolverMove.ParseAll(FirstRow.Solution))
        {
            if (bottom.isAutoCollectShowing) break;
            wide.Play(move);
        }
        Assert.True(bottom.isAutoCollectShowing, "the winning line never offered the collect button");
        wide.Click(bottom.CollectButton.Node);
        wide.Settle();
        Assert.True(wide.Mgr.isWin);
        Assert.All(wide.Mgr.resultHolderList, pile =>
        {
            Assert.Equal(13, pile.cardList.Count);
            Assert.All(pile.cardList, card => Assert.True(Vector2.Distance(pile.Position, card.Position) < 0.01f, $"{card.cardValue} lies at {card.Position}, its pile at {pile.Position}"));
        });
        var row = wide.Mgr.resultHolderList.Select(p => wide.ToWindow(p.Position).X).ToList();
        Assert.InRange(row.Min(), 0, Width / 2);
        Assert.All(row, x => Assert.InRange(x, 0, Width));
    }

    /// <summary>The window rectangle and picture of the textured quad centred on <paramref name="centre"/>: the card drawn there.</summary>
    private (Rect Drawn, Spider.Engine.Rendering.ITexture Picture) DrawnAt(Vector2 centre)
    {
        var quads = wide.App.Backend.Quads.Where(q => q.Texture is not null).Select(q => (Drawn: Bounds([q.Quad]), Picture: q.Texture!))
            .Where(q => Vector2.Distance(q.Drawn.Center, centre) < 1.5f && q.Drawn.Width > 20).ToList();
        Assert.NotEmpty(quads);
        // The face lies over the card's shadow, which reaches a little further.
        return quads.MinBy(q => q.Drawn.Width);
    }

    private static Rect Bounds(IEnumerable<Spider.Engine.Rendering.SpriteQuad> quads)
    {
        var corners = quads.SelectMany(q => new[] { q.A.Position, q.B.Position, q.C.Position, q.D.Position }).ToList();
        return Rect.FromEdges(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
    }
}
