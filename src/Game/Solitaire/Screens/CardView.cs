using Spider.Engine.Input;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Draws one table card (shadow, face or back, greyed when it cannot move) and hands the
/// pointer to it: a press picks up the run from this card, a drag carries it, the release
/// drops it or taps it to its best target, and a click on a stock card deals a row.
/// </summary>
public sealed class CardView : Graphic, IOutsideState, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public static readonly Color GreyTint = new(0.78f, 0.78f, 0.78f, 1f);
    private static readonly Vector2 ShadowMargin = new(10, 10.5f);

    private CardBehav? card;
    private CardMotion? motion;
    private CardArt? art;
    private Look seen;

    // What the card's picture is drawn from, asked of every card every frame: a plain record, whose
    // equality compares its fields directly (a long tuple's went through a comparer per field).
    private readonly record struct Look(float Alpha, bool Shadow, bool FaceUp, bool Grey, CardValue Value, float Squash, float Shake, bool Jigsaw, string? Passport, int Decoded);

    /// <summary>The jigsaw badge's picture, and the size and inset of a badge from the card's top right corner.</summary>
    public const string JigsawBadge = "Images_Jigsaw_badge";
    private const float BadgeSize = 40, BadgeInset = 5;

    public CardBehav Card => card ?? throw new InvalidOperationException("CardView: the view is not bound to a card");

    /// <summary>Puts a view on the card's node; the node takes the card's size.</summary>
    public static CardView Attach(CardBehav card, CardArt art)
    {
        card.Node.Transform.SizeDelta = new Vector2(SpiderConst.CardWidth, SpiderConst.CardHight);
        var motion = card.Node.GetComponent<CardMotion>() ?? card.Node.AddComponent<CardMotion>();
        motion.Bind(card);
        var view = card.Node.AddComponent<CardView>();
        view.card = card;
        view.motion = motion;
        view.art = art;
        return view;
    }

    /// <summary>Only the cards of the columns and the stock take the pointer, over their touch area hanging from the top edge.</summary>
    public override bool HitTest(Vector2 local)
    {
        if (card is null || card.alpha <= 0 || card.holderType is not (HolderType.Play or HolderType.Help)) return false;
        var rect = Transform.Rect;
        var area = card.clickArea;
        var top = rect.Y + rect.Height;
        return Math.Abs(local.X - rect.Center.X) <= area.X / 2 && local.Y <= top && local.Y >= top - area.Y;
    }

    public void OnPointerDown(PointerEventData eventData) => Card.OnPointerDown();

    public void OnPointerUp(PointerEventData eventData) => Card.OnPointerUp();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Card.curHolder is HelpHolder stock) stock.OnPointerClick();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!Card.CanTouch || Card.selected is null)
        {
            // The pointer has moved as far as a drag: its release is no tap, even when the run cannot
            // follow (its column began to move after the press), or it would fly to a column never chosen.
            Card.isDown = false;
            eventData.RefuseDrag();
            return;
        }
        Card.OnBeginDrag(eventData.Position);
        // The run takes hold at the press point, so the way moved before the drag began is not lost.
        Card.OnDrag(eventData.PressPosition);
        foreach (var card in Card.selected) card.Node.SetAsLastSibling();
    }

    public void OnDrag(PointerEventData eventData) => Card.OnDrag(eventData.Position);

    public void OnEndDrag(PointerEventData eventData) => Card.OnEndDrag();

    // The card's model fields and its motion are plain fields, set without the engine seeing it.
    public bool ChangedSinceAsked() => card is not null && SceneChanges.Differs(ref seen,
        new Look(card.alpha, card.shadowActive, card.positive != (motion?.ShowsOldSide ?? false), card.grey, card.cardValue, motion?.Squash ?? 1f, motion?.ShakeOffset ?? 0f, card.showAwardJigsaw, card.showAwardA ? PassportBadgePicture.ThemeIcon ?? PassportBadgePicture.Fallback : null, art?.DecodedCount ?? 0));

    protected override void OnDraw(DrawContext context)
    {
        if (card is null || art is null || card.alpha <= 0) return;
        var rect = Transform.Rect;
        var squash = motion?.Squash ?? 1f;
        var shift = motion?.ShakeOffset ?? 0f;
        var width = rect.Width * squash;
        var drawn = new Rect(rect.Center.X - width / 2 + shift, rect.Y, width, rect.Height);
        var alpha = card.alpha * Color.A;
        if (card.shadowActive)
        {
            var shadowed = Inflate(drawn, ShadowMargin * new Vector2(squash, 1));
            if (art.Shadow(context.PixelSize(Inflate(rect, ShadowMargin * Vector2.One).Size)) is { } shadow)
                context.DrawRect(shadow.Texture, shadowed, shadow.Uv, Color.White.WithAlpha(alpha));
        }
        var faceUp = card.positive != (motion?.ShowsOldSide ?? false);
        // Sized by the unsquashed card, so a turning card does not shrink its picture.
        var pixels = context.PixelSize(rect.Size);
        var sprite = faceUp ? art.Face(card.cardValue, pixels) : art.Back(pixels);
        var tint = faceUp && card.grey ? GreyTint : Color.White;
        context.DrawRect(sprite?.Texture, drawn, sprite?.Uv ?? new Rect(0, 0, 1, 1), tint.WithAlpha(alpha));
        if (!faceUp) return;
        if (card.showAwardJigsaw) DrawBadge(context, drawn, squash, alpha, JigsawBadge);
        else if (card.showAwardA) DrawBadge(context, drawn, squash, alpha, PassportBadgePicture.ThemeIcon, PassportBadgePicture.Fallback);
    }

    // In the corner that stays in sight while cards lie over the card in its column; the fallback
    // when the picture is not at hand.
    private void DrawBadge(DrawContext context, Rect card, float squash, float alpha, string? address, string? fallback = null)
    {
        var size = new Vector2(BadgeSize * squash, BadgeSize);
        var at = new Rect(card.X + card.Width - size.X - BadgeInset * squash, card.Y + card.Height - size.Y - BadgeInset, size.X, size.Y);
        var pixels = context.PixelSize(size);
        var badge = (address is null ? null : art!.Fitted(address, pixels)) ?? (fallback is null ? null : art!.Fitted(fallback, pixels));
        if (badge is not null) context.DrawRect(badge.Texture, at, badge.Uv, Color.White.WithAlpha(alpha));
    }

    private static Rect Inflate(Rect rect, Vector2 by) => new(rect.X - by.X, rect.Y - by.Y, rect.Width + 2 * by.X, rect.Height + 2 * by.Y);
}
