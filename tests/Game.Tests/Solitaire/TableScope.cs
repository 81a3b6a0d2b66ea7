using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire;

/// <summary>
/// A headless table for one test: fresh clocks and log, the in-memory host reading the committed
/// level tables, and the controller built on its own scene node. <see cref="Deal"/> lays out a
/// deal string and plays the opening deal; <see cref="Settle"/> runs frames until every
/// animation and delayed step has finished.
/// </summary>
internal sealed class TableScope : IDisposable
{
    private const double FrameSeconds = 0.05;
    private readonly Node root = new("SolitaireGameUI");

    public TableScope()
    {
        Host = new InMemorySolitaireHost
        {
            ConfigFolder = StoredLevels.ContentFile("config"),
            IsAutoHints = false,
        };
        Host.OneOffEvents.Add("ShowGameRulesOnFirstLevel");
        SolitaireStartup.Reset();
        SolitaireStartup.Register(Host);
        Mgr.levelResultData.ResetData();
        Mgr.InitGame(root);
        LevelSeedMgr.Instance.Init(null);
    }

    public GameScope Game { get; } = new();

    public InMemorySolitaireHost Host { get; }

    public HolderMgr Mgr => HolderMgr.Instance;

    public List<PlayHolder> Columns => Mgr.playHolderList;

    /// <summary>Lays out <paramref name="deal"/> as a replayed deal and plays the opening deal to the end.</summary>
    public void Deal(string deal)
    {
        var seeds = LevelSeedMgr.Instance;
        seeds.gameMode = GameMode.Normal;
        seeds.gameFrom = GameFrom.Play;
        seeds.seedStr = deal;
        seeds.isRePlay = true;
        OpenScreen();
    }

    /// <summary>What the game screen does when it opens: the table is cleared and valued, then the game starts.</summary>
    public void OpenScreen()
    {
        Mgr.hasClear = false;
        Mgr.Clear();
        Mgr.SetAllCardValue();
        Mgr.StartGame();
        Settle();
    }

    /// <summary>
    /// Lays out a position by hand: one text per column, cards as deal letters separated by
    /// blanks, a leading '#' for a face-down card ("#n #o zy" is two face-down spades under the
    /// spade King and Queen). Stock piles are filled with <paramref name="stockRows"/> rows of
    /// the remaining cards. The game is then in play.
    /// </summary>
    public void Layout(string[] columns, int stockRows = 0)
    {
        Deal(DealGenerator.FallbackDeal);
        Mgr.Clear();
        var spare = new Queue<CardBehav>(Mgr.beginHolder!.cardList.ToList());
        for (var c = 0; c < columns.Length; c++)
        {
            foreach (var token in columns[c].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var card = spare.Dequeue();
                card.SetValue(DealGenerator.LetterToCard(token[^1])!);
                Columns[c].AddCard(card, null, 0, EaseType.Linear, null);
                card.SetPositive(token[0] != '#', 0);
            }
        }
        for (var row = 0; row < stockRows; row++)
        {
            for (var i = 0; i < 10; i++) Mgr.helpHolderList[row].AddCard(spare.Dequeue(), null, 0, EaseType.Linear, null);
        }
        foreach (var column in Columns) column.UpdateData(false);
        Mgr.hasClear = false;
        Mgr.gameState = SpiderGameState.Playing;
        Settle();
    }

    /// <summary>The letters of a column, '#' marking face-down cards, as <see cref="Layout"/> takes them.</summary>
    public string Describe(int column) => string.Join(" ",
        Columns[column].cardList.Select(c => (c.positive ? "" : "#") + DealGenerator.CardToLetter(c.cardValue)));

    /// <summary>Every pile's cards in order with their faces: what undo must bring back exactly.</summary>
    public string Snapshot()
    {
        var piles = Columns.Cast<CardHolder>().Concat(Mgr.helpHolderList).Concat(Mgr.resultHolderList);
        return string.Join("|", piles.Select(p => string.Concat(p.cardList.Select(c =>
            (c.positive ? "" : "#") + DealGenerator.CardToLetter(c.cardValue)))));
    }

    public int Score => Mgr.levelResultData.score;

    /// <summary>Moves the last <paramref name="count"/> cards of a column onto another, as a drop does.</summary>
    public void Move(int from, int to, int count)
    {
        var cards = Columns[from].cardList;
        CardBehav.MoveCard(cards.GetRange(cards.Count - count, count), Columns[to], null);
        Settle();
    }

    public void Undo()
    {
        UndoMgr.Instance.Undo(null, true);
        Settle();
    }

    /// <summary>Runs frames until no task of the game is left (at most a few simulated minutes).</summary>
    public void Settle()
    {
        for (var frame = 0; frame < 6000; frame++)
        {
            if (TaskRunner.SharedHost.RunningCount == 0 && !Mgr.allCardList.Exists(c => c.moveing)) return;
            Game.Frame(FrameSeconds);
        }
        throw new TimeoutException("TableScope: the table never came to rest");
    }

    /// <summary>Plays one solver move through the controller, the way a player's drag or stock tap does.</summary>
    public void Play(SolverMove move)
    {
        if (move.IsDeal)
        {
            Mgr.helpHolderList[0].OnPointerClick();
        }
        else
        {
            var source = Columns[move.Source].cardList;
            var cards = source.GetRange(source.Count - move.Count, move.Count);
            Assert.True(cards[0].canMove, $"move {move}: the run cannot move");
            Assert.True(Columns[move.Target].CanMoveIn(cards[0]), $"move {move}: the target refuses it");
            CardBehav.MoveCard(cards, Columns[move.Target], null);
        }
        Settle();
    }

    /// <summary>Plays one legal move or stock deal; null when there is none. True for a deal.</summary>
    public bool? PlayRandomAction(Random random)
    {
        var moves = new List<(CardBehav Card, PlayHolder Target)>();
        foreach (var card in HintMgr.Instance.GetMoveableCardList())
            moves.AddRange(HintMgr.Instance.GetHintInfoByCard(card).Select(h => (card, (PlayHolder)h.target!)));
        var canDeal = Mgr.GetHelpFillCount() > 0;
        if (moves.Count == 0 && !canDeal) return null;
        var pick = random.Next(moves.Count + (canDeal ? 1 : 0));
        if (pick == moves.Count)
        {
            Mgr.helpHolderList[0].OnPointerClick();
            Settle();
            return true;
        }
        CardBehav.MoveCard(moves[pick].Card.GetMoveCards(), moves[pick].Target, null);
        Settle();
        return false;
    }

    /// <summary>Lays out a saved deal the way the game screen does when it opens on one.</summary>
    public void Resume(DealSnapshot saved)
    {
        LevelSeedMgr.Instance.seedStr = saved.seed;
        LevelSeedMgr.Instance.isRePlay = true;
        Mgr.pendingRestore = saved;
        OpenScreen();
    }

    public void Dispose()
    {
        root.Destroy();
        Game.Dispose();
    }
}
