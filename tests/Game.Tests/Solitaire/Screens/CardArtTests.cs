using Spider.ContentGen;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Resources;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

public sealed class CardArtTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("spider-art-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("cards", "ListCardFace_CardFace_50001_Card_spade_1")]
    [InlineData("backgrounds", "ListGameBackground_Bg_30001_Prefab_GameBackground")]
    [InlineData("icons", "Images_Icons_hint")]
    public void A_damaged_picture_draws_as_the_placeholder_and_is_logged(string folder, string address)
    {
        var file = Path.Combine(_root, address + ".png");
        File.Copy(Path.Combine(ContentBuild.FindContentRoot(AppContext.BaseDirectory), "art", folder, address + ".png"), file);
        FlipOneBit(file, at: 1);
        using var log = new CapturedLog();

        var sprite = CardArt.FromContent(new ResourceLocator(_root), new HeadlessBackend()).Get(address);

        Assert.NotNull(sprite);
        Assert.Equal(CardArt.PlaceholderSize, sprite.Texture.Width);
        Assert.Single(log.Messages, m => m.Contains(address) && m.Contains("placeholder"));
    }

    private static void FlipOneBit(string file, int at)
    {
        var bytes = File.ReadAllBytes(file);
        bytes[at] ^= 0x10;
        File.WriteAllBytes(file, bytes);
    }
}
