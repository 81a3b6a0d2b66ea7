/*
 * Opens a stored one-suit table, changes it by stock deals or a new window width, and then
 * compares the grey flag of each face-up column card with its canMove flag.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A face-up column card is greyed exactly when it cannot move, whatever brought the column to where it is.</summary>
[Collection(GameStatics.Name)]
public sealed class CardGreyTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void RowsDealtFromTheStockLeaveTheRunsTheyContinueUngreyed()
    {
        Open();
        for (var row = 0; row < 3; row++)
        {
            screen.ClickStock();
            AssertGreyedExactlyWhenStuck($"after stock row {row + 1}");
        }
    }

    [Fact]
    public void ARelayoutShowsEveryColumnsGreyingAfresh()
    {
        Open();
        screen.ClickStock();
        foreach (var column in screen.Columns)
        {
            // Greying all cards makes the flag wrong for those that can move, so the check passes
            // only if the relayout works it out again.
            foreach (var card in column.cardList) card.grey = true;
        }
        screen.App.Backend.WindowWidth = 800;
        screen.Settle();
        AssertGreyedExactlyWhenStuck("after the window was widened");
    }

    private void Open() => screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

    private void AssertGreyedExactlyWhenStuck(string when)
    {
        // Grey must be the opposite of canMove, so equal flags, both true or both false, mark a
        // wrong card.
        var wrong = screen.Columns.SelectMany(c => c.cardList).Where(c => c.positive && c.grey == c.canMove).Select(c => $"{c.cardValue} (greyed {c.grey})");
        Assert.True(!wrong.Any(), $"{when}: {string.Join(", ", wrong)}");
    }
}
