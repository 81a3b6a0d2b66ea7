using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// A card that is only shown, never played: one value in a face set, or a card back, with a
/// loading or default picture while the face set's pictures are not at hand, or any plain
/// picture in place of a card.
/// </summary>
public sealed class FakeCard : Graphic
{
    public const string DefaultCardBackIcon = "Images_ItemIcon_default_icon_cardback";
    public const string LoadingFace = "Images_ItemIcon_default_icon_cardback";

    private CardArt? _art;
    private Sprite? _picture;
    private bool _valueShown = true;

    public FakeCard() => RaycastTarget = false;

    /// <summary>What the card shows now: "face", "back", "loading", "default" or "picture".</summary>
    public string Showing { get; private set; } = "none";

    /// <summary>True while the value and suit are drawn (a face); a plain picture hides them.</summary>
    public bool ValueShown => _valueShown;

    public static FakeCard Attach(Spider.Engine.Scene.Node node, CardArt art)
    {
        node.Transform.SizeDelta = new Vector2(SpiderConst.CardWidth, SpiderConst.CardHight);
        var card = node.AddComponent<FakeCard>();
        card._art = art;
        return card;
    }

    /// <summary>
    /// Shows <paramref name="value"/> in face set <paramref name="faceSet"/> when its pictures are at hand;
    /// otherwise the loading picture (when <paramref name="isLoadingOnNoCache"/>) or the default face.
    /// </summary>
    public void SetCardFace(int faceSet, CardValue value, bool isLoadingOnNoCache)
    {
        Transform.LocalScale = Vector2.One;
        _valueShown = true;
        var face = Art.Get(CardArt.FaceAddress(value, faceSet));
        if (face != null)
        {
            Show(face, "face");
            return;
        }
        _valueShown = false;
        Show(isLoadingOnNoCache ? Art.Get(LoadingFace) : Art.Face(CardBehav.defaultCardValue), isLoadingOnNoCache ? "loading" : "default");
    }

    /// <summary>Shows the card back in use.</summary>
    public void ShowCurrUsingCardBack() => ShowSpecialCardBack(Art.CardBack);

    /// <summary>Shows back <paramref name="id"/> when its picture is at hand, else the default back icon.</summary>
    public void ShowSpecialCardBack(int id)
    {
        var back = Art.Get(CardArt.BackAddress(id));
        Show(back ?? Art.Get(DefaultCardBackIcon), back != null ? "back" : "default");
    }

    /// <summary>Scales the card so it covers <paramref name="size"/> canvas units.</summary>
    public void SetSize(Vector2 size)
    {
        var rect = Transform.Rect;
        Transform.LocalScale = new Vector2(size.X / rect.Width, size.Y / rect.Height);
    }

    /// <summary>Shows a plain picture in place of a card: no value, no suit.</summary>
    public void ResetCard(Sprite? picture)
    {
        _valueShown = false;
        Show(picture, "picture");
    }

    protected override void OnDraw(DrawContext context)
    {
        if (Showing == "none") return;
        context.DrawRect(_picture?.Texture, Transform.Rect, _picture?.Uv ?? new Rect(0, 0, 1, 1), Color);
    }

    private CardArt Art => _art ?? throw new InvalidOperationException("FakeCard: the card was made without its art");

    private void Show(Sprite? picture, string showing)
    {
        _picture = picture;
        Showing = showing;
    }
}
