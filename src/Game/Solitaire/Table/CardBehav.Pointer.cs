namespace Spider.Game.Solitaire;

public sealed partial class CardBehav
{
    private Vector2 pointer;

    /// <summary>Runs when the pointer goes down on the card: picks up the card and every card on it.</summary>
    public void OnPointerDown()
    {
        if (!CanTouch) return;
        HolderMgr.Instance.StartClock();
        selected = GetMoveCards();
        HintMgr.Instance.StopHint();
        HolderMgr.Instance.ResetAutoHintTime();
        isDown = true;
    }

    /// <summary>Runs when a press turns into a drag at <paramref name="pointerWorld"/>.</summary>
    public void OnBeginDrag(Vector2 pointerWorld)
    {
        if (!CanTouch) return;
        pointer = pointerWorld;
    }

    /// <summary>Runs for every pointer movement of a drag: the picked-up cards follow the pointer.</summary>
    public void OnDrag(Vector2 pointerWorld)
    {
        if (!CanTouch || selected == null) return;
        if (!isDrag)
        {
            foreach (var card in selected) card.isDrag = true;
            pointer = Position - pointerWorld;
            isDown = false;
        }
        var step = pointerWorld + pointer - Position;
        foreach (var card in selected) card.Position += step;
    }

    /// <summary>Runs when a drag ends: the cards go to the nearest accepting column or slide back.</summary>
    public void OnEndDrag()
    {
        if (curHolder is not PlayHolder own || selected == null || !isDrag) return;
        var cards = selected;
        selected = null;
        var target = HolderMgr.Instance.GetNearHolder(this);
        if (target == null)
        {
            own.MoveBack(cards);
            SolitaireHost.Current.PlayAudio("au_coreplay_back");
        }
        else
        {
            MoveCard(cards, target, null);
        }
        foreach (var card in cards) card.isDrag = false;
    }

    /// <summary>Runs when the pointer is released; a press that was not dragged is a tap and sends the cards to the best target.</summary>
    public void OnPointerUp()
    {
        if (!isDown) return;
        selected = null;
        var hints = HintMgr.Instance.GetHintInfoByCard(this);
        if (hints.Count == 0)
        {
            foreach (var card in GetMoveCards()) card.PlayShakeAnim();
            SolitaireHost.Current.PlayAudio("au_coreplay_swag");
        }
        else if (hints[0].target is { } target)
        {
            MoveCard(GetMoveCards(), target, null);
        }
        isDown = false;
    }
}
