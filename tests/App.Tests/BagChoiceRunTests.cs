using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>The table drawn with the bag's chosen background, card back and card face, also after a restart.</summary>
// Seeds records in this process, as the home runs do, so it runs in their collection, never beside them.
[Collection(HomeRunCollection.CollectionName)]
public sealed class BagChoiceRunTests(BagChoiceRun runs) : IClassFixture<BagChoiceRun>
{
    [XvfbFact(OwnServer = true)]
    public void The_chosen_look_is_drawn_and_kept_through_a_restart()
    {
        var whole = new SKRectI(0, 0, 540, 960);
        Assert.True(runs["chosen"].DifferenceShare(runs["built-in"], whole) > 0.5, "the chosen look barely changed the table");
        Assert.True(runs["restarted"].DifferenceShare(runs["chosen"], whole) < 0.01, "the restart lost the chosen look");
    }

    [XvfbFact(OwnServer = true)]
    public void The_wide_table_keeps_the_chosen_background_out_to_its_edges()
    {
        var wide = runs["wide"];
        Assert.Equal((BagChoiceRun.WideWidth, BagChoiceRun.WideHeight), (wide.Width, wide.Height));
        // The felt's corners, below the top bar and above the bottom bar: the chosen amber, not the built-in green.
        foreach (var (x, y) in new[] { (4, 200), (BagChoiceRun.WideWidth - 5, 200), (BagChoiceRun.WideWidth - 5, 560) })
        {
            var felt = wide[x, y];
            Assert.True(felt.Red > felt.Green && felt.Green > felt.Blue, $"the felt at {x}, {y} is {felt}");
        }
    }
}
