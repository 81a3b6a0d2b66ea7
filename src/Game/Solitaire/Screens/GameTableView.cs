using System.Collections;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The table of the game screen: has the controller build its piles and 104 cards under this
/// node, puts a view on each, places the piles for the screen's shape and the hand setting,
/// and plays the columns' intro. Re-places the piles (and the cards at rest with them) when the
/// window changes shape or the hand setting flips. On a wide window the table's node is scaled
/// by the layout's scale, so the cards, their touch areas and marks grow with it; positions stay
/// canvas points.
/// </summary>
public sealed class GameTableView : Behaviour
{
    public const float ColumnFadeSeconds = 0.2f;

    private Vector2 laidOutFor;
    private bool leftHand;
    private float laidOutAboveBanner;
    private bool landingAfterResize;

    public CardArt Art { get; private set; } = null!;

    public GameTableLayout Layout { get; private set; } = GameTableLayout.For(UiScreen.DefaultDesignSize, false, 1f);

    /// <summary>Raised after the piles were placed for a new layout; the bars and the win figure follow it.</summary>
    public event Action<GameTableLayout>? LaidOut;

    public bool LeftHand
    {
        get => leftHand;
        set
        {
            if (leftHand == value) return;
            leftHand = value;
            UpdateHolderLeftOrRightWithCards();
        }
    }

    private static HolderMgr Mgr => HolderMgr.Instance;

    /// <summary>Builds the table once, under a node that fills the game screen.</summary>
    public static GameTableView Create(Node parent, CardArt art)
    {
        var node = parent.CreateChild("Table");
        node.Transform.Stretch();
        var view = node.AddComponent<GameTableView>();
        view.Art = art;
        view.Build();
        return view;
    }

    /// <summary>Places the piles for the current screen without moving any card.</summary>
    public void UpdateHolderLeftOrRightWithoutCards()
    {
        laidOutFor = ScreenSize();
        laidOutAboveBanner = BannerSpace.Height;
        Layout = GameTableLayout.For(laidOutFor, leftHand, SpiderConst.CardScale);
        ScaleTable(Layout.Scale);
        for (var i = 0; i < Mgr.playHolderList.Count; i++)
        {
            Mgr.playHolderList[i].Position = Layout.Column(i);
            // The bottom bar stands on the banner while one shows.
            Mgr.playHolderList[i].fitReach = Layout.ColumnReach(i) - laidOutAboveBanner;
        }
        for (var i = 0; i < Mgr.helpHolderList.Count; i++) Mgr.helpHolderList[i].Position = Layout.Stock(i);
        for (var i = 0; i < Mgr.resultHolderList.Count; i++) Mgr.resultHolderList[i].Position = Layout.Result(i);
        Mgr.beginHolder!.Position = Layout.Begin;
        if (Mgr.magicHolder is { } wand) wand.Position = new Vector2(0, Layout.Column(0).Y);
        LaidOut?.Invoke(Layout);
    }

    /// <summary>Places the piles, then brings the cards at rest to their piles' new places and shows each column's greying afresh.</summary>
    public void UpdateHolderLeftOrRightWithCards()
    {
        UpdateHolderLeftOrRightWithoutCards();
        foreach (var pile in Mgr.helpHolderList.Cast<CardHolder>().Concat(Mgr.resultHolderList))
        {
            foreach (var card in pile.cardList.Where(c => !c.moveing)) card.Position = pile.GetTargetPosByIndex(card.indexOfHolder);
        }
        foreach (var column in Mgr.playHolderList)
        {
            foreach (var card in column.cardList.Where(c => !c.moveing && !c.isDrag)) card.Position = column.GetTargetPosByIndex(card.indexOfHolder);
            column.UpdateGrey();
        }
        foreach (var card in Mgr.beginHolder!.cardList) card.Position = Layout.Begin;
    }

    /// <summary>The columns' intro: all at once for a replay, else one after another 0.015 s apart.</summary>
    public IEnumerator PlayHolderAnim(bool isReplay)
    {
        foreach (var column in Mgr.playHolderList) column.canvasAlpha = isReplay ? 1 : 0;
        if (isReplay) yield break;
        for (var i = 0; i < Mgr.playHolderList.Count; i++)
        {
            DelayCallMgr.Instance.StartTask(Node, FadeIn(Mgr.playHolderList[i]));
            yield return DelayCallMgr.Instance.GetWaitTimer(SpiderConst.PlayHolderAminInterval);
        }
    }

    /// <summary>
    /// A new window shape (or banner) places everything again; cards then in flight land where they were sent,
    /// so once the last of them has landed everything is placed once more.
    /// </summary>
    protected override void LateUpdate()
    {
        if (ScreenSize() != laidOutFor || BannerSpace.Height != laidOutAboveBanner)
        {
            UpdateHolderLeftOrRightWithCards();
            landingAfterResize = AnyCardMoving();
        }
        else if (landingAfterResize && !AnyCardMoving())
        {
            UpdateHolderLeftOrRightWithCards();
            landingAfterResize = false;
        }
    }

    private static bool AnyCardMoving() => Mgr.allCardList.Any(card => card.moveing);

    private static IEnumerator FadeIn(PlayHolder column)
    {
        for (var t = 0f; t < ColumnFadeSeconds; t += EngineTime.DeltaTime)
        {
            column.canvasAlpha = t / ColumnFadeSeconds;
            yield return null;
        }
        column.canvasAlpha = 1;
    }

    private void Build()
    {
        Mgr.InitGame(Node);
        foreach (var column in Mgr.playHolderList) PileTrayView.Attach(column, Art);
        PileTrayView.Attach(Mgr.helpHolderList[0], Art);
        foreach (var stock in Mgr.helpHolderList) StockTapArea.Attach(stock);
        PileTrayView.Attach(Mgr.resultHolderList[0], Art);
        foreach (var card in Mgr.allCardList) CardView.Attach(card, Art);
        Node.CreateChild("HintFrame").AddComponent<HintView>();
        UpdateHolderLeftOrRightWithCards();
    }

    /// <summary>The scale of the table's node, about the window's centre; the node keeps the window's size on screen.</summary>
    private void ScaleTable(float scale)
    {
        Node.Transform.LocalScale = new Vector2(scale);
        Node.Transform.SizeDelta = laidOutFor / scale - laidOutFor;
    }

    // The game window's rectangle, which the felt fills: the piles must stay on it.
    private Vector2 ScreenSize() => Node.Parent?.Transform.Rect.Size is { X: > 0, Y: > 0 } size ? size : UiScreen.DefaultDesignSize;
}
