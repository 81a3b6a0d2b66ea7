/*
 * Checks that icon pictures come from the replaceable loader SpriteLoadUtil.Load. The loader is
 * static, so each test swaps in one that knows a single address, and Dispose puts the saved one
 * back.
 */
using Spider.Engine.Backends.Headless;
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>The flying icons take their pictures from the one sprite source the app sets.</summary>
[Collection(GameStatics.Name)]
public sealed class FlyIconsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this saves the loader before it is
    /// replaced.
    /// </summary>
    private readonly Func<string, Sprite?> savedLoad = SpriteLoadUtil.Load;
    private readonly Sprite coin = new(new HeadlessBackend(8, 8).CreateTexture(1, 1, new byte[4]), name: "coin");

    public FlyIconsTests() => SpriteLoadUtil.Load = address => address == "coin" ? coin : null;

    public void Dispose() => SpriteLoadUtil.Load = savedLoad;

    [Fact]
    public void A_known_picture_lands_on_the_icon_and_an_unknown_one_leaves_it_bare()
    {
        var known = new Node("Known");
        var unknown = new Node("Unknown");

        FlyIcons.SetSpriteByAddress(known, "coin");
        FlyIcons.SetSpriteByAddress(unknown, "gem");

        Assert.Same(coin, known.GetComponent<Image>()?.Sprite);
        // A failed lookup must not even add an Image component, so the node stays as it was.
        Assert.Null(unknown.GetComponent<Image>());
    }

    /// <summary>
    /// Empty and null addresses count as not at hand and must not throw.
    /// </summary>
    [Theory]
    [InlineData("coin", true)]
    [InlineData("gem", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_picture_is_at_hand_when_the_sprite_source_has_it(string? address, bool atHand) =>
        Assert.Equal(atHand, FlyIcons.IsDownloaded(address));
}
