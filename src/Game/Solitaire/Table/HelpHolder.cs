using System.Collections;

namespace Spider.Game.Solitaire;

/// <summary>
/// A stock pile of ten cards. A tap deals its cards onto the ten columns, its first card to the
/// first column, one every 0.016 s; the last pile is dealt first. A row is dealt even onto
/// empty columns; a pile once chosen is not chosen again until a card comes back by undo.
/// </summary>
public sealed class HelpHolder : CardHolder
{
    public bool isDrawing;
    public float shadowImageAlpha = 1f;

    public HelpHolder() => holderType = HolderType.Help;

    public bool CanDrawHolder() => cardList.Count > 0 && !isDrawing;

    /// <summary>The press of the pile's "ClickArea": deals a row unless input is blocked, a run is collected or a row is being dealt.</summary>
    public void OnPointerClick()
    {
        var mgr = HolderMgr.Instance;
        if (SolitaireHost.Current.IsRaycastBlocked || mgr.collectNum > 0 || mgr.drawing) return;
        mgr.StartClock();
        HintMgr.Instance.StopHint();
        mgr.TrackTask(DelayCallMgr.Instance.StartTask(Node, DrawHelpCards()));
    }

    public static IEnumerator DrawHelpCards()
    {
        var mgr = HolderMgr.Instance;
        var pile = mgr.GetCanDrawHelpHolder();
        if (pile == null) yield break;
        SolitaireHost.Current.PlayAudio("au_coreplay_clickhelp");
        mgr.drawing = true;
        mgr.AddGameHelpCard();
        var record = UndoMgr.Instance.addCommand(pile.cardList, 2, 0, null);
        pile.cardList.Reverse();
        var n = pile.cardList.Count;
        for (var i = 0; i < n; i++)
        {
            var card = pile.cardList[^1];
            card.SetShadowActive(true);
            var last = i == n - 1;
            mgr.playHolderList[i].AddCard(card, () =>
            {
                if (last) mgr.drawing = false;
            }, SpiderConst.CardDrawHelp, EaseType.OutCubic, record);
            yield return DelayCallMgr.Instance.GetWaitTimer(SpiderConst.CardDrawHelpInterval);
            if (last) pile.UpdateShadow();
        }
    }

    public override void DoBeforeMoveIn(CardBehav card)
    {
        isDrawing = false;
        if (card.lastHolder?.holderType == HolderType.Play) card.SetPositive(false, 0.1f);
        UpdateCardsIndex(false);
    }

    public override void DoBeforeMoveOut(CardBehav card)
    {
        base.DoBeforeMoveOut(card);
        UpdateCardsIndex(false);
        if (cardList.Count == 0 && HolderMgr.Instance.magicing) shadowImageAlpha = 0;
    }

    public override void DoAfterMoving(CardBehav card, Action? arrive, MoveUndoRecord? record)
    {
        base.DoAfterMoving(card, arrive, record);
        UpdateCardsIndex(false);
        arrive?.Invoke();
        UpdateShadow();
    }

    /// <summary>The shadow strip under the stock grows with the number of piles that still hold cards.</summary>
    public void UpdateShadow() => HolderMgr.Instance.helpHolderList[0].ShowShadowStrip(HolderMgr.Instance.GetHelpFillCount());

    public override void Clear()
    {
        GameLogger.Log("HelpHolder ResetData");
        base.Clear();
        UpdateShadow();
        shadowImageAlpha = 1;
    }
}
