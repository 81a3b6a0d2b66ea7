using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A face-up card with the passport badge shows the running theme's icon in its corner, or the plain point while the icon is not at hand.</summary>
[Collection(GameStatics.Name)]
public sealed class PassportBadgeTests : IDisposable
{
    public void Dispose() => PassportBadgePicture.Reset();

    // A shipped picture stands for a theme's icon at hand; a theme not on the device has none.
    [Theory]
    [InlineData("Images_ItemIcon_item_icon_card_face", "Images_ItemIcon_item_icon_card_face")]
    [InlineData("ListPassport_Passport_99999_Icons_Point", PassportBadgePicture.Fallback)]
    [InlineData(null, PassportBadgePicture.Fallback)]
    public void APassportCardShowsTheThemesIconElseThePlainPoint(string? themeIcon, string shown)
    {
        using var screen = new GameScreenScope();
        if (themeIcon is not null) PassportBadgePicture.Register(() => themeIcon);
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        var card = screen.Columns[0].cardList[^1];
        Assert.True(card.positive);

        card.ShowAwardA(true);
        screen.App.Step();

        var badge = screen.Art.Fitted(shown, System.Numerics.Vector2.One)?.Texture;
        Assert.NotNull(badge);
        Assert.Contains(screen.App.Backend.Quads, quad => quad.Texture == badge);
        card.ShowAwardA(false);
    }

    // The table draws a card again only when something it shows changed: an icon arriving from a
    // download while the card lies still must count as such a change.
    [Fact]
    public void A_themes_icon_that_arrives_while_the_card_lies_still_is_drawn_at_once()
    {
        using var screen = new GameScreenScope(skipUnchangedFrames: true);
        var atHand = false;
        PassportBadgePicture.Register(() => atHand ? "Images_ItemIcon_item_icon_card_face" : null);
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        var card = screen.Columns[0].cardList[^1];
        card.ShowAwardA(true);
        screen.App.Step(3);
        var drawn = screen.App.Backend.FramesEnded;

        atHand = true;
        screen.App.Step();

        var icon = screen.Art.Fitted("Images_ItemIcon_item_icon_card_face", System.Numerics.Vector2.One)?.Texture;
        Assert.Equal(drawn + 1, screen.App.Backend.FramesEnded);
        Assert.Contains(screen.App.Backend.Quads, quad => quad.Texture == icon);
        card.ShowAwardA(false);
    }
}
