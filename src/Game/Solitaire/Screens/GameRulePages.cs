using System.Numerics;
using Spider.Engine.Animation;
using Spider.Engine.Scene;
using Spider.Engine.Ui;
using Spider.Game.Collection;
using Spider.Game.Data;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The rules window's page templates: one little looping scene of display cards a rule, in the
/// order of the rule texts. Each page's animator plays its scene in the state "Guide".
/// </summary>
public static class GameRulePages
{
    public static readonly Vector2 PageSize = new(660, 520);
    public static readonly Vector2 CardSize = new(128, 192);
    public const float LoopSeconds = 3.2f;
    public const float FanStep = 46;

    /// <summary>The page templates in rule order.</summary>
    public static IReadOnlyList<Func<Node>> Templates { get; } = [BuildDown, MoveRun, DealRow, ClearRun, EmptyColumn];

    private static CardSurfaceInfo Face => new() { ID = ItemIds.DefaultCardFace };

    /// <summary>A card goes on any card one rank higher.</summary>
    private static Node BuildDown()
    {
        var (page, clip) = Page("BuildDown");
        Column(page, "Left", new Vector2(-160, 200), 2, new CardValue(CardSuit.heart, CardRank.Nine));
        Column(page, "Right", new Vector2(160, 200), 1, null);
        Card(page, "Moving", new Vector2(160, 154), new CardValue(CardSuit.spade, CardRank.Eight));
        Move(clip, "Moving", new Vector2(160, 154), new Vector2(-160, 108), 0.6f, 1.4f);
        return page;
    }

    /// <summary>A run of one suit moves as one.</summary>
    private static Node MoveRun()
    {
        var (page, clip) = Page("MoveRun");
        Column(page, "Left", new Vector2(-160, 200), 1, new CardValue(CardSuit.spade, CardRank.Eight));
        Column(page, "Right", new Vector2(160, 200), 1, null);
        var run = Run(page, "Run", new Vector2(160, 154), CardSuit.spade, CardRank.Seven, 3);
        Move(clip, run.Name, new Vector2(160, 154), new Vector2(-160, 108), 0.6f, 1.4f);
        return page;
    }

    /// <summary>The stock deals one card onto every column.</summary>
    private static Node DealRow()
    {
        var (page, clip) = Page("DealRow");
        var stock = new Vector2(240, -170);
        for (var i = 0; i < 2; i++) Card(page, "Stock" + i, stock + new Vector2(-12 * i, 0), null);
        for (var i = 0; i < 5; i++)
        {
            var column = new Vector2(-250 + 125 * i, 170);
            Card(page, "Top" + i, column, new CardValue(CardSuit.spade, (CardRank)(13 - i)), new Vector2(110, 165));
            var dealt = Card(page, "Deal" + i, stock, new CardValue(CardSuit.spade, (CardRank)(5 - i)), new Vector2(110, 165));
            Move(clip, dealt.Node.Name, stock, column - new Vector2(0, FanStep), 0.5f + 0.25f * i, 0.85f + 0.25f * i);
        }
        return page;
    }

    /// <summary>A whole run from King to Ace of one suit leaves the table for a result pile.</summary>
    private static Node ClearRun()
    {
        var (page, clip) = Page("ClearRun");
        var pile = new Vector2(190, 150);
        Slot(page, "Pile", pile);
        var run = Run(page, "Run", new Vector2(-170, 220), CardSuit.heart, CardRank.King, 13, 22);
        for (var i = 1; i < 13; i++)
            clip.Curve($"Run/Card{i}", AnimatedProperty.PositionY, new Keyframe(0.8f, -22 * i), new Keyframe(1.3f, 0));
        Move(clip, run.Name, new Vector2(-170, 220), pile, 1.4f, 2f);
        return page;
    }

    /// <summary>Any card or run may go into an empty column.</summary>
    private static Node EmptyColumn()
    {
        var (page, clip) = Page("EmptyColumn");
        Column(page, "Left", new Vector2(-210, 200), 2, new CardValue(CardSuit.club, CardRank.Six));
        Slot(page, "Empty", new Vector2(0, 200));
        Column(page, "Right", new Vector2(210, 200), 1, null);
        var run = Run(page, "Run", new Vector2(210, 154), CardSuit.diamond, CardRank.Ten, 2);
        Move(clip, run.Name, new Vector2(210, 154), new Vector2(0, 200), 0.6f, 1.4f);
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

    /// <summary>A column of face-down cards fanned down from <paramref name="top"/>, ending in <paramref name="last"/> face up when given.</summary>
    private static void Column(Node page, string name, Vector2 top, int backs, CardValue? last)
    {
        for (var i = 0; i < backs; i++) Card(page, $"{name}{i}", top - new Vector2(0, FanStep * i), null);
        if (last is not null) Card(page, name + "Top", top - new Vector2(0, FanStep * backs), last);
    }

    /// <summary>A run of <paramref name="count"/> cards of one suit down from <paramref name="first"/>, moved as one node.</summary>
    private static Node Run(Node page, string name, Vector2 at, CardSuit suit, CardRank first, int count, float step = FanStep)
    {
        var run = page.CreateChild(name);
        run.Transform.AnchoredPosition = at;
        for (var i = 0; i < count; i++) Card(run, "Card" + i, new Vector2(0, -step * i), new CardValue(suit, first - i));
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

    private static void Slot(Node page, string name, Vector2 at)
    {
        var slot = page.CreateChild(name);
        slot.Transform.AnchoredPosition = at;
        slot.Transform.SizeDelta = CardSize;
        var image = slot.AddComponent(new Image { RaycastTarget = false });
        SpriteLoadUtil.SetSpriteByAddress(image, "Images_SolitaireGame_card_slot");
    }

    private static void Move(AnimationClip clip, string path, Vector2 from, Vector2 to, float start, float end)
    {
        clip.Curve(path, AnimatedProperty.PositionX, new Keyframe(start, from.X), new Keyframe(end, to.X));
        clip.Curve(path, AnimatedProperty.PositionY, new Keyframe(start, from.Y), new Keyframe(end, to.Y));
    }
}
