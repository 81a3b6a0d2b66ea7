/*
 * Follows jigsaw pieces from a finished run to the receiver on the table and checks when its badge
 * counts them. Pieces are queued with AddFlyPiece or by completing a run with badged cards, and
 * Fly starts them. Time moves only through the table's frames, so the landing times are exact.
 */
using System.Numerics;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The table's jigsaw receiver: the pieces of a finished run fly into it one by one and its badge counts the deal's pieces.</summary>
[Collection(GameStatics.Name)]
public sealed class FlyJigsawCtrlTests : IDisposable
{
    private readonly Spider.Engine.Rendering.IRenderBackend? savedBackend = UiArt.Backend;
    private readonly TableScope table = new();
    private readonly Node window = new("Window");
    private readonly FlyJigsawCtrl fly;

    public FlyJigsawCtrlTests()
    {
        // Set before the receiver is created, and put back in Dispose because it is static.
        UiArt.Backend = new Spider.Engine.Backends.Headless.HeadlessBackend(540, 960);
        fly = FlyJigsawCtrl.Create(window);
        table.Mgr.PrepareAllCardReward();
    }

    public void Dispose()
    {
        window.Destroy();
        table.Dispose();
        UiArt.Backend = savedBackend;
    }

    /// <summary>
    /// One string stands for both facts, so an invisible badge cannot pass by the number left in
    /// its text.
    /// </summary>
    private string Badge => fly.redPoint!.ActiveSelf ? fly.numText!.Text : "hidden";

    /// <summary>
    /// The frame count is cut to a whole number: 1.07 * 64 = 68.48 gives 68 frames, or 1.0625
    /// seconds.
    /// </summary>
    private void Seconds(double seconds) => table.Game.Frames((int)(seconds * 64), 1.0 / 64);

    [Fact]
    public void TwoPiecesOfARunLandOneTenthOfASecondApartAndTheBadgeCountsThem()
    {
        // Each piece is counted as a reward of the deal and also queued to fly; the badge shows
        // what has landed so far.
        foreach (var _ in new[] { 1, 2 })
        {
            table.Mgr.AddCurrDealCardReward(CardRewardType.Jigsaw);
            fly.AddFlyPiece();
        }

        fly.Fly(Vector2.Zero, true);

        Seconds(1.07);
        Assert.Equal("1", Badge);
        // The second leaves a tenth of a second later; a frame's slack on either start.
        Seconds(0.13);
        Assert.Equal(("2", false), (Badge, fly.HasFlyPiece()));
    }

    [Fact]
    public void WithNothingWaitingOnlyTheLastDealsBadgeIsCleared()
    {
        // Sets up a badge left over from an earlier deal; flying with an empty queue must hide it
        // and leave the receiver in place.
        fly.redPoint!.SetActive(true);
        fly.numText!.Text = "3";
        var at = fly.receive!.AnchoredPosition;

        fly.Fly(Vector2.Zero, true);
        Seconds(0.6);

        Assert.Equal(("hidden", at), (Badge, fly.receive.AnchoredPosition));
    }

    [Fact]
    public void AFinishedRunWithTwoBadgedCardsBringsItsTwoPiecesToTheReceiver()
    {
        // The first column holds two face-down hearts under the spades from king to two, and the
        // ace n waits in the second.
        table.Layout(["#a #b z y x w v u t s r q p o", "n"]);
        // The first two face-up cards, the king and queen, are badged; both belong to the run
        // about to be completed.
        foreach (var card in table.Columns[0].cardList.Where(c => c.positive).Take(2)) card.ShowAwardJigsaw(true);

        // Moves the ace onto the two, which completes the run and sends off its two pieces.
        table.Move(1, 0, 1);
        table.Settle();
        Seconds(2);

        Assert.Equal(2, table.Mgr.GetCurrDealCardRewards()[CardRewardType.Jigsaw]);
        Assert.Equal(("2", false), (Badge, fly.HasFlyPiece()));
    }
}
