using System.Numerics;
using Spider.Engine.Scene;
using Spider.Game.Collection;
using Spider.Game.Foundation;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire;

/// <summary>A display-only card: a picture, value marks, a loading face and a default face. The fly-to layer flies two of them as card faces.</summary>
public sealed class FakeCard : BaseBehaviour
{
    public const string DefaultCardAddress = "ListCardBack_CardBack_40001_card_bg";

    public Node? cardPicture;
    public Node? marks;
    public Node? loadingFace;
    public Node? defaultFace;

    /// <summary>The picture address of a card in a card face.</summary>
    public static string FaceAddress(int faceId, CardValue value) => $"ListCardFace_CardFace_{faceId}_Card_{value.type}_{(int)value.variable}";

    /// <summary>Hides the marks and puts the picture at the address on the card.</summary>
    public void ResetCard(string sprite)
    {
        if (marks is not null) marks.Transform.LocalScale = Vector2.Zero;
        FlyIcons.SetSpriteByAddress(cardPicture, sprite);
    }

    /// <summary>Shows the card in the face when that face is downloaded; otherwise the loading face (when asked) or the default face.</summary>
    public void SetCardFace(CardSurfaceInfo? info, CardValue value, bool showLoading)
    {
        if (marks is not null) marks.Transform.LocalScale = Vector2.One;
        var address = FaceAddress(info?.ID ?? 0, value);
        var downloaded = info is not null && FlyIcons.IsDownloaded(address);
        cardPicture?.SetActive(downloaded);
        if (downloaded) FlyIcons.SetSpriteByAddress(cardPicture, address);
        loadingFace?.SetActive(!downloaded && showLoading);
        defaultFace?.SetActive(!downloaded && !showLoading);
    }
}
