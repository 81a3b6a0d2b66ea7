namespace Spider.Game.Solitaire;

/// <summary>
/// Lists every legal move of the position as an <see cref="InfoHint"/>, ranks them, and shows
/// one: pressing hint again shows the next in rank order, wrapping around; any landing starts
/// the cycle again from the best. The same ranking sends a tapped card to its best target, and
/// an empty list is what makes a deal lost.
/// </summary>
public sealed class HintMgr : ManagedSingleton<HintMgr>
{
    public static int hintIndex = -1;
    public static bool hinting;

    private StepTask? sequence;

    public readonly List<CardBehav> allCardList = [];
    public HintHolder? hintHolder;

    /// <summary>The record on show and its text, for the views; none while no hint shows.</summary>
    public InfoHint? shownHint { get; private set; }

    public string curStepText { get; private set; } = "";

    /// <summary>Takes the ghost pile of the table and lets it make its ghost cards; runs once per table.</summary>
    public void Init(HintHolder ghosts)
    {
        base.Init(null);
        hintHolder = ghosts;
        allCardList.Clear();
        ghosts.InitCards();
        initialized = true;
    }

    /// <summary>The columns that accept <paramref name="card"/>, starting right of its own and wrapping around, best first.</summary>
    public List<InfoHint> GetHintInfoByCard(CardBehav card)
    {
        var records = new List<InfoHint>();
        AddRecordsOf(card, records);
        return Sorted(records);
    }

    public List<InfoHint> GetHintInfoByList(IEnumerable<CardBehav> cards)
    {
        var records = new List<InfoHint>();
        foreach (var card in cards) AddRecordsOf(card, records);
        return Sorted(records);
    }

    /// <summary>Every movable card of every column that is not a move target, column by column, deepest first.</summary>
    public List<CardBehav> GetMoveableCardList()
    {
        var cards = new List<CardBehav>();
        foreach (var column in HolderMgr.Instance.playHolderList)
        {
            if (column.isTargetHolder) continue;
            foreach (var card in column.cardList)
            {
                if (card.canMove) cards.Add(card);
            }
        }
        return cards;
    }

    /// <summary>Every worthwhile move of the position, best first, with a stock deal last while the stock holds cards.</summary>
    public List<InfoHint> GetAllHint()
    {
        var records = new List<InfoHint>();
        foreach (var card in GetMoveableCardList()) AddRecordsOf(card, records);
        var stock = HolderMgr.Instance.helpHolderList;
        for (var i = stock.Count - 1; i >= 0; i--)
        {
            if (stock[i].cardList.Count == 0) continue;
            records.Add(new InfoHint(HintPriority.Lv_4_1, stock[i].GetFirstCard(), stock[i], 0));
            break;
        }
        return Sorted(records).FindAll(r => !r.ComparePriority(HintPriority.Lv_4_1));
    }

    /// <summary>The hint button and the H key: checks for a lost deal, then shows the next hint.</summary>
    public void DoHint()
    {
        SolitaireHost.Current.PlayAudio("au_coreplay_hint");
        HolderMgr.Instance.StartClock();
        HolderMgr.Instance.CheckShowLoseUI();
        DoHint(GetAllHint());
    }

    /// <summary>The idle timer's hint: no sound and no lose check.</summary>
    public void DoAutoHint() => DoHint(GetAllHint());

    public void DoHint(List<InfoHint> list)
    {
        StopHint();
        if (list.Count == 0) return;
        hintIndex += 1;
        var record = list[hintIndex % list.Count];
        hinting = true;
        shownHint = record;
        var isStock = record.target is HelpHolder;
        curStepText = isStock ? SolitaireHost.Current.GetText("game_hint_deal_cards") : StepText(hintIndex % list.Count, list.Count);
        sequence = DelayCallMgr.Instance.DelayCall(isStock ? DoHelpDraw() : DoStep(record), StopHint);
    }

    /// <summary>Seconds the ghost run takes to fly, rest and fade.</summary>
    public static float DoStep(InfoHint record)
    {
        var source = record.source!;
        var target = record.target!;
        var destination = target.GetLastCard() is { } last ? last.Position - CardSpacingUtil.GetDistanceV() : target.Position;
        var flight = Math.Clamp(Vector2.Distance(source.Position, destination) / 800f, 0.7f, 1.2f);
        return flight + 0.25f + 0.25f;
    }

    /// <summary>Seconds the stock blinks: twice white and back with a short rest.</summary>
    public static float DoHelpDraw() => 2 * (0.35f + 0.35f + 0.1f);

    public void DoHintPureContent(string text) => curStepText = text;

    public void StopHint()
    {
        if (!hinting) return;
        if (sequence != null) DelayCallMgr.Instance.StopTask(sequence);
        sequence = null;
        shownHint = null;
        hinting = false;
    }

    public static void ResetIndex() => hintIndex = -1;

    private static void AddRecordsOf(CardBehav card, List<InfoHint> records)
    {
        if (card.curHolder is not PlayHolder own) return;
        var columns = HolderMgr.Instance.playHolderList;
        for (var i = own.holderIndex + 1; i <= own.holderIndex + 9; i++)
        {
            var column = columns[i % columns.Count];
            if (column != own && column.CanMoveIn(card)) records.Add(new InfoHint(card, column));
        }
    }

    // Stable: records that tie on both keys keep the order in which they were found.
    private static List<InfoHint> Sorted(List<InfoHint> records) => records.Order().ToList();

    private static string StepText(int shown, int count)
    {
        var stockHasCards = HolderMgr.Instance.GetHelpFillCount() > 0;
        var total = Math.Max(1, stockHasCards ? count - 1 : count);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, SolitaireHost.Current.GetText("game_hint_tip"), shown + 1, total);
    }
}
