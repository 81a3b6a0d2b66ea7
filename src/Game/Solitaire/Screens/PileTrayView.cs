namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The marks under the piles: the empty-place mark of a column (faded by the column's intro),
/// and the shadow under the stock and under the result piles, which grows with the number of
/// piles that hold cards. Takes no pointer.
/// </summary>
public sealed class PileTrayView : Graphic, IOutsideState
{
    public static readonly Color TrayColor = new(0, 0, 0, 0.22f);

    private CardHolder? pile;
    private CardArt? art;
    private (float ColumnAlpha, bool Shown, float Width, float Alpha) seen;
    /// <summary>Draws under <paramref name="pile"/>: a column's mark, or the shadow kept on the first stock or result pile.</summary>
    public static PileTrayView Attach(CardHolder pile, CardArt art)
    {
        pile.Node.Transform.SizeDelta = new(SpiderConst.CardWidth, SpiderConst.CardHight);
        var view = pile.Node.AddComponent<PileTrayView>();
        view.pile = pile;
        view.art = art;
        view.RaycastTarget = false;
        return view;
    }

    public bool ChangedSinceAsked() => pile is not null && SceneChanges.Differs(ref seen, (pile is PlayHolder column ? column.canvasAlpha : 1f, Shadow().Shown, Shadow().Width, pile.shadowAlpha));

    private (bool Shown, float Width) Shadow() => pile switch
    {
        HelpHolder stock => (stock.shadowShown, stock.shadowWidth),
        ResultHolder result => (result.shadowShown, result.shadowWidth),
        _ => (false, 0f),
    };

    protected override void OnDraw(DrawContext context)
    {
        if (pile is null || art is null) return;
        var rect = Transform.Rect;
        var scale = SpiderConst.CardScale;
        var card = new Rect(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);
        if (pile is PlayHolder column)
        {
            var slot = art.Slot(context.PixelSize(card.Size));
            context.DrawRect(slot?.Texture, card, slot?.Uv ?? new Rect(0, 0, 1, 1), Color.White.WithAlpha(column.canvasAlpha));
            return;
        }
        var (shown, width) = Shadow();
        if (!shown) return;
        var margin = (SpiderConst.CardShadowWidth - SpiderConst.CardWidth) / 2;
        var extra = (scale - 1) * SpiderConst.CardWidth;
        context.FillRect(new Rect(card.X - margin, card.Y - margin, width + extra, card.Height + 2 * margin), TrayColor.WithAlpha(TrayColor.A * pile.shadowAlpha));
    }
}
