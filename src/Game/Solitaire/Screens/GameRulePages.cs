using Spider.Engine.Animation;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The rules window's page templates: one little looping scene of display cards a rule, in the
/// order of the rule texts. Each page's animator plays its scene in the state "Guide".
/// </summary>
public static class GameRulePages
{
    public static readonly Vector2 PageSize = new(660, 520);
    public static readonly Vector2 CardSize = new(140, 210);
    public static readonly Vector2 SmallCardSize = new(100, 150);
    public const float LoopSeconds = 3.2f;
    public const float FanStep = 56;
    public const float SmallFanStep = 46;
    public const float ColumnX = 150;

    /// <summary>Where the first card of a column stands: its top edge a little under the page's top.</summary>
    public static readonly float Top = PageSize.Y / 2 - CardSize.Y / 2 - 40;

    /// <summary>The page templates in rule order.</summary>
    public static IReadOnlyList<Func<Node>> Templates { get; } = [BuildDown, MoveRun, DealRow, ClearRun, EmptyColumn];

    private static CardSurfaceInfo Face => new() { ID = ItemIds.DefaultCardFace };

    /// <summary>A card goes on any card one rank higher.</summary>
    private static Node BuildDown()
    {
        var (page, clip) = Page("BuildDown");
        Column(page, "Left", -ColumnX, 2, new CardValue(CardSuit.heart, CardRank.Nine));
        Column(page, "Right", ColumnX, 1, null);
        var moving = Card(page, "Moving", Fanned(ColumnX, 1), new CardValue(CardSuit.spade, CardRank.Eight));
        Move(clip, moving.Node.Name, Fanned(ColumnX, 1), Fanned(-ColumnX, 3), 0.6f, 1.4f);
        return page;
    }

    /// <summary>A run of one suit moves as one.</summary>
    private static Node MoveRun()
    {
        var (page, clip) = Page("MoveRun");
        Column(page, "Left", -ColumnX, 1, new CardValue(CardSuit.diamond, CardRank.Eight));
        Column(page, "Right", ColumnX, 1, null);
        var run = Run(page, "Run", Fanned(ColumnX, 1), CardSuit.spade, CardRank.Seven, 3, FanStep);
        Move(clip, run.Name, Fanned(ColumnX, 1), Fanned(-ColumnX, 2), 0.6f, 1.4f);
        return page;
    }

    /// <summary>The stock deals one card onto every column, one after the other.</summary>
    private static Node DealRow()
    {
        var (page, clip) = Page("DealRow");
        var stock = new Vector2(PageSize.X / 2 - SmallCardSize.X / 2 - 30, PageSize.Y / 2 - SmallCardSize.Y / 2 - 14);
        for (var i = 0; i < 2; i++) Card(page, "Stock" + i, stock - new Vector2(20 * (1 - i), 0), null, SmallCardSize);
        for (var i = 0; i < 5; i++)
        {
            var column = new Vector2(120 * (i - 2), -10);
            Card(page, "Top" + i, column, new CardValue(CardSuit.spade, CardRank.King - i), SmallCardSize);
            var dealt = Card(page, "Deal" + i, stock, new CardValue(CardSuit.spade, CardRank.Six - i), SmallCardSize);
            var (start, end) = (0.5f + 0.25f * i, 0.85f + 0.25f * i);
            Appear(clip, dealt.Node, start);
            Move(clip, dealt.Node.Name, stock, column - new Vector2(0, SmallFanStep), start, end);
        }
        return page;
    }

    /// <summary>A whole run from King to Ace of one suit closes up and leaves the table for a result pile.</summary>
    private static Node ClearRun()
    {
        const float step = 28;
        var (page, clip) = Page("ClearRun");
        var top = new Vector2(-ColumnX, PageSize.Y / 2 - SmallCardSize.Y / 2 - 14);
        var pile = new Vector2(ColumnX, 0);
        Slot(page, "Pile", pile, SmallCardSize);
        var run = Run(page, "Run", top, CardSuit.heart, CardRank.King, 13, step, SmallCardSize);
        for (var i = 1; i < 13; i++)
            clip.Curve($"Run/Card{i}", AnimatedProperty.PositionY, new Keyframe(0.8f, -step * i), new Keyframe(1.3f, 0));
        Move(clip, run.Name, top, pile, 1.4f, 2f);
        return page;
    }

    /// <summary>Any card or run may go into an empty column.</summary>
    private static Node EmptyColumn()
    {
        const float x = 210;
        var (page, clip) = Page("EmptyColumn");
        Column(page, "Left", -x, 2, new CardValue(CardSuit.club, CardRank.Six));
        Slot(page, "Empty", Fanned(0, 0), CardSize);
        Column(page, "Right", x, 1, null);
        var run = Run(page, "Run", Fanned(x, 1), CardSuit.diamond, CardRank.Ten, 2, FanStep);
        Move(clip, run.Name, Fanned(x, 1), Fanned(0, 0), 0.6f, 1.4f);
        return page;
    }

    private static (Node Page, AnimationClip Clip) Page(string name)
    {
        var page = new Node(name);
        page.Transform.SizeDelta = PageSize;
        var clip = new AnimationClip(GameRuleItem.GuideState) { Loop = true, Length = LoopSeconds };
        var animator = page.AddComponent(new ClipStateMachine());
        animator.AddState(GameRuleItem.GuideState, clip);
        page.AddComponent(new GameRuleItem { animator = animator });
        return (page, clip);
    }

    /// <summary>The place of the card <paramref name="depth"/> cards down a column at <paramref name="x"/>.</summary>
    private static Vector2 Fanned(float x, int depth) => new(x, Top - FanStep * depth);

    /// <summary>A column of face-down cards, ending in <paramref name="last"/> face up when given.</summary>
    private static void Column(Node page, string name, float x, int backs, CardValue? last)
    {
        for (var i = 0; i < backs; i++) Card(page, $"{name}{i}", Fanned(x, i), null);
        if (last is not null) Card(page, name + "Top", Fanned(x, backs), last);
    }

    /// <summary>A run of <paramref name="count"/> cards of one suit down from <paramref name="first"/>, moved as one node.</summary>
    private static Node Run(Node page, string name, Vector2 at, CardSuit suit, CardRank first, int count, float step, Vector2? size = null)
    {
        var run = page.CreateChild(name);
        run.Transform.AnchoredPosition = at;
        for (var i = 0; i < count; i++) Card(run, "Card" + i, new Vector2(0, -step * i), new CardValue(suit, first - i), size);
        return run;
    }

    private static FakeCard Card(Node parent, string name, Vector2 at, CardValue? value, Vector2? size = null)
    {
        var card = FakeCardTemplate.Create(parent, name);
        card.rectTransform.AnchoredPosition = at;
        card.SetSize(size ?? CardSize);
        if (value is null) card.ShowCurrUsingCardBack();
        else card.SetCardFace(Face, value, false);
        return card;
    }

    private static void Slot(Node page, string name, Vector2 at, Vector2 size)
    {
        var slot = page.CreateChild(name);
        slot.Transform.AnchoredPosition = at;
        slot.Transform.SizeDelta = size;
        var image = slot.AddComponent(new Image { RaycastTarget = false });
        SpriteLoadUtil.SetSpriteByAddress(image, "Images_SolitaireGame_card_slot");
    }

    /// <summary>Keeps <paramref name="card"/> unseen until <paramref name="time"/>, so cards waiting in the stock do not show their faces.</summary>
    private static void Appear(AnimationClip clip, Node card, float time)
    {
        card.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        clip.Curve(card.Name, AnimatedProperty.Alpha, new Keyframe(0, 0, Hold: true), new Keyframe(time, 1));
    }

    private static void Move(AnimationClip clip, string path, Vector2 from, Vector2 to, float start, float end)
    {
        clip.Curve(path, AnimatedProperty.PositionX, new Keyframe(start, from.X), new Keyframe(end, to.X));
        clip.Curve(path, AnimatedProperty.PositionY, new Keyframe(start, from.Y), new Keyframe(end, to.Y));
    }
}
