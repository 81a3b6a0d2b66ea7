/*
 * Checks how CardArt turns picture files into sprites: a damaged file becomes a logged
 * placeholder, an icon knows its size before it is loaded, and a table picture is made anew when
 * drawn larger. Each test copies shipped PNGs into a temporary folder, breaks them where needed,
 * and only then asks a new CardArt for them. The static UiArt.Backend is shared with other tests,
 * so the constructor replaces it and Dispose puts the former one back.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Spider.ContentGen;
using Spider.Engine.Core;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Rendering;
using Spider.Engine.Resources;
using Spider.Engine.Ui;
using Spider.Game.Tests.Foundation;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

[Collection(GameStatics.Name)]
public sealed class CardArtTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the backend that was set
    /// before the constructor replaced it.
    /// </summary>
    private readonly IRenderBackend? savedBackend = UiArt.Backend;
    private readonly string root = Directory.CreateTempSubdirectory("spider-art-").FullName;

    public CardArtTests() => UiArt.Backend = new HeadlessBackend();

    public void Dispose()
    {
        UiArt.Backend = savedBackend;
        Directory.Delete(root, recursive: true);
    }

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

    [Fact]
    public void An_icon_is_sized_from_its_file_at_once_and_decoded_on_the_style_backend_when_first_drawn()
    {
        const string address = "Images_Icons_hint";
        var file = CopyShipped("icons", address);
        var art = CardArt.FromContent(new ResourceLocator(root), new HeadlessBackend());

        // IsLoaded and Size are checked before Texture is read: the size must be known while the
        // picture is still unloaded. Asking again afterwards must give the same sprite, not a
        // second one.
        var sprite = art.Get(address)!;

        Assert.False(sprite.IsLoaded);
        Assert.Equal(new Vector2(256, 256), sprite.Size);
        var texture = Assert.IsType<HeadlessTexture>(sprite.Texture);
        Assert.Equal((file, 256, 256), (texture.Path, texture.Width, texture.Height));
        Assert.Same(sprite, art.Get(address));
    }

    // Windows keep their icons long after the table that made them (tests leave whole scenes behind):
    // an icon not yet drawn must not keep the backend, and the frames and pictures it holds, alive.
    [Fact]
    public void An_icon_not_yet_drawn_keeps_no_backend_alive()
    {
        CopyShipped("icons", "Images_Icons_hint");

        var (sprite, backend) = IconOfAGoneTable();
        // The first collection may only queue finalizers; the second frees what those finalizable
        // objects still held, so IsAlive reflects real references only.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(sprite.IsLoaded);
        Assert.False(backend.IsAlive);
    }

    /// <summary>
    /// Without inlining, the backend local lives in this method's own stack frame and is gone on
    /// return. Inlined, it could stay rooted in the test's frame and IsAlive would be true whatever
    /// the sprite holds.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Sprite Sprite, WeakReference Backend) IconOfAGoneTable()
    {
        var backend = new HeadlessBackend();
        return (CardArt.FromContent(new ResourceLocator(root), backend).Get("Images_Icons_hint")!, new WeakReference(backend));
    }

    [Theory]
    [InlineData("cards", "ListCardFace_CardFace_50001_Card_spade_1")]
    [InlineData("backgrounds", "ListGameBackground_Bg_30001_Prefab_GameBackground")]
    public void A_damaged_table_picture_draws_as_the_placeholder_at_every_size_and_is_logged_once(string folder, string address)
    {
        FlipOneBit(CopyShipped(folder, address), at: 1);
        using var log = new CapturedLog();
        var art = CardArt.FromContent(new ResourceLocator(root), new HeadlessBackend());

        // The two sizes are tenfold apart, so a sound picture could need remaking for the second.
        // A damaged one must give the same placeholder again and add no second log line.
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

        // Drawn 77 high, the texture must have at least 77 rows; 45 is already covered, so the
        // same sprite returns; 153 must be covered by at least 153 rows. The Uv check shows that
        // the grown sprite uses its whole texture.
        var small = art.Back(new Vector2(51, 77))!;
        var shrunk = art.Back(new Vector2(30, 45))!;
        var grown = art.Back(new Vector2(102, 153))!;

        Assert.True(small.Texture.Height is >= 77 and < 306, $"drawn 77 high, made {small.Texture.Height}");
        Assert.Same(small, shrunk);
        Assert.True(grown.Texture.Height >= 153, $"drawn 153 high, made {grown.Texture.Height}");
        Assert.Equal(new Rect(0, 0, 1, 1), grown.Uv);
    }

    /// <summary>
    /// Shipped pictures sit in a folder per kind, but the copy lands directly in the root.
    /// File.Copy throws if the target exists, so a test can copy each address once.
    /// </summary>
    private string CopyShipped(string folder, string address)
    {
        var file = Path.Combine(root, address + ".png");
        File.Copy(Path.Combine(ContentBuild.FindContentRoot(AppContext.BaseDirectory), "art", folder, address + ".png"), file);
        return file;
    }

    /// <summary>
    /// With at: 1 this hits the second byte of the PNG signature, the letter P: 0x50 ^ 0x10 = 0x40.
    /// The file keeps its length but no longer starts as a PNG.
    /// </summary>
    private static void FlipOneBit(string file, int at)
    {
        var bytes = File.ReadAllBytes(file);
        bytes[at] ^= 0x10;
        File.WriteAllBytes(file, bytes);
    }
}
