/*
 * Checks that an image showing pictures from the shared 256 atlas takes references, reports
 * missing pictures and recovers after the atlas is emptied. The constructor swaps the static
 * texture loader for one that makes a 30 x 40 picture for names starting with "card" and returns
 * null for the rest. Dispose empties the atlas and the sprite pool and puts the loader back.
 */
namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class CardDynamicImageTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the loader before it is
    /// replaced.
    /// </summary>
    private readonly Func<string, ReadableTexture?> savedLoader = DynamicAtlas.LoadTextureByAddress;
    private readonly CardDynamicImage image = new Node("Card").AddComponent(new CardDynamicImage { atlasGroup = AtlasGroupSize.Size_256 });

    public CardDynamicImageTests() =>
        DynamicAtlas.LoadTextureByAddress = name => name.StartsWith("card", StringComparison.Ordinal) ? AtlasFixture.Solid(name, 30, 40) : null;

    public void Dispose()
    {
        image.RemoveAllTexture();
        SpritePool.Instance.ClearPool();
        DynamicAtlas.LoadTextureByAddress = savedLoader;
    }

    private int Users(string name) => DynamicAtlasMgr.Instance.GetDynamicAtlas(AtlasGroupSize.Size_256).m_UsingTexture[name].referenceCount;

    [Fact]
    public void The_same_name_again_does_nothing_unless_reset()
    {
        image.SetImage("card_a", false);
        image.SetImage("card_a", false);
        Assert.Equal(1, Users("card_a"));

        // Passing true requests the picture again even under the same name, and the count goes
        // from 1 to 2.
        image.SetImage("card_a", true);
        Assert.Equal(2, Users("card_a"));
        Assert.Equal(new Spider.Engine.Core.Rect(0, 0, 30, 40), image.atlasSprite!.rect);
        Assert.Equal(image.atlasSprite, SpritePool.Instance.GetSprite("card_a"));
    }

    [Fact]
    public void A_missing_picture_leaves_the_image_as_it_was_and_says_so()
    {
        using var log = new CapturedLog();
        image.SetImage("nothing", false);

        Assert.Null(image.atlasSprite);
        Assert.Contains("[Default] DynamicAtlas Failed To load Texture:nothing", log.Messages);
    }

    [Fact]
    public void Emptying_the_atlas_through_one_image_lets_the_next_request_join_again()
    {
        image.SetImage("card_b", false);
        image.RemoveAllTexture();

        Assert.Null(image.m_Atlas);
        image.SetImage("card_c", false);
        Assert.NotNull(image.m_Atlas);
        // A position of (0, 0) shows that card_b's place was given up.
        Assert.Equal(new Spider.Engine.Core.Rect(0, 0, 30, 40), image.atlasSprite!.rect);
    }
}
