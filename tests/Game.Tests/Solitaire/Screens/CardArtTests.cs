using System.Numerics;
using Spider.ContentGen;
using Spider.Engine.Core;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Resources;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

public sealed class CardArtTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("spider-art-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("cards", "ListCardFace_CardFace_50001_Card_spade_1")]
    [InlineData("backgrounds", "ListGameBackground_Bg_30001_Prefab_GameBackground")]
    [InlineData("icons", "Images_Icons_hint")]
    public void A_damaged_picture_draws_as_the_placeholder_and_is_logged(string folder, string address)
    {
        FlipOneBit(CopyShipped(folder, address), at: 1);
        using var log = new CapturedLog();

        var sprite = CardArt.FromContent(new ResourceLocator(root), new HeadlessBackend()).Get(address);

        Assert.NotNull(sprite);
        Assert.Equal(CardArt.PlaceholderSize, sprite.Texture.Width);
        Assert.Single(log.Messages, m => m.Contains(address) && m.Contains("placeholder"));
    }

    [Theory]
    [InlineData("cards", "ListCardFace_CardFace_50001_Card_spade_1")]
    [InlineData("backgrounds", "ListGameBackground_Bg_30001_Prefab_GameBackground")]
    public void A_damaged_table_picture_draws_as_the_placeholder_at_every_size_and_is_logged_once(string folder, string address)
    {
        FlipOneBit(CopyShipped(folder, address), at: 1);
        using var log = new CapturedLog();
        var art = CardArt.FromContent(new ResourceLocator(root), new HeadlessBackend());

        var small = art.Fitted(address, new Vector2(50, 75));
        var large = art.Fitted(address, new Vector2(500, 750));

        Assert.NotNull(small);
        Assert.Same(small, large);
        Assert.Equal(CardArt.PlaceholderSize, small.Texture.Width);
        Assert.Single(log.Messages, m => m.Contains(address) && m.Contains("placeholder"));
    }

    [Fact]
    public void A_table_picture_follows_the_drawn_size_up_but_not_down()
    {
        var address = CardArt.BackAddress(CardArt.DefaultCardBack);
        CopyShipped("cards", address);
        var art = CardArt.FromContent(new ResourceLocator(root), new HeadlessBackend());

        var small = art.Back(new Vector2(51, 77))!;
        var shrunk = art.Back(new Vector2(30, 45))!;
        var grown = art.Back(new Vector2(102, 153))!;

        Assert.True(small.Texture.Height is >= 77 and < 306, $"drawn 77 high, made {small.Texture.Height}");
        Assert.Same(small, shrunk);
        Assert.True(grown.Texture.Height >= 153, $"drawn 153 high, made {grown.Texture.Height}");
        Assert.Equal(new Rect(0, 0, 1, 1), grown.Uv);
    }

    private string CopyShipped(string folder, string address)
    {
        var file = Path.Combine(root, address + ".png");
        File.Copy(Path.Combine(ContentBuild.FindContentRoot(AppContext.BaseDirectory), "art", folder, address + ".png"), file);
        return file;
    }

    private static void FlipOneBit(string file, int at)
    {
        var bytes = File.ReadAllBytes(file);
        bytes[at] ^= 0x10;
        File.WriteAllBytes(file, bytes);
    }
}
