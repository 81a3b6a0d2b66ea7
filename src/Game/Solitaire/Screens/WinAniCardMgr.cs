using Spider.Engine.Scene;
using Spider.Game.Collection;
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Picks and runs a winning animation with 52 cards of the full result piles, and ends it (by
/// the skip button or by its own end). Only the figure kind exists here.
/// </summary>
public sealed class WinAniCardMgr : ManagedSingleton<WinAniCardMgr>
{
    public const int CardCount = 52;

    public readonly List<CardBehav> moveList = [];
    public ResultHolder? resultHolderShadow;
    public int CurWinAniType;

    /// <summary>Set when an animation starts; the game window clears it when a deal starts.</summary>
    public bool hasPlayed;

    public bool IsPlaying { get; private set; }

    /// <summary>The King-to-Seven layers of all eight piles, then the Sixes of the first four: 52 cards.</summary>
    public static List<CardBehav> BuildCardList(IReadOnlyList<ResultHolder> piles)
    {
        var cards = new List<CardBehav>();
        for (var index = 12; index >= 7; index--)
        {
            foreach (var pile in piles)
            {
                if (index < pile.cardList.Count) cards.Add(pile.cardList[index]);
            }
        }
        foreach (var pile in piles.Take(4))
        {
            if (6 < pile.cardList.Count) cards.Add(pile.cardList[6]);
        }
        return cards;
    }

    /// <summary>Chooses one of the animations in use at random and starts it.</summary>
    public void Prepare()
    {
        var inUse = PlayerBagModel.Instance.GetAllUsingWinningAnimationInfos();
        var id = inUse.Count == 0 ? WinningAnimationInfo.CrossId : inUse[RandomUtil.GetIntRange(0, inUse.Count)].ID;
        CurWinAniType = 0;
        moveList.Clear();
        moveList.AddRange(BuildCardList(HolderMgr.Instance.resultHolderList));
        resultHolderShadow = HolderMgr.Instance.resultHolderList.FirstOrDefault();
        IsPlaying = true;
        hasPlayed = true;
        WinAnimMgr.Instance.Play(id, moveList);
    }

    /// <summary>Ends the running animation once; a second call does nothing.</summary>
    public void Exit()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        WinAnimMgr.Instance.Exit();
    }

    /// <summary>Every moving card faded out at once.</summary>
    public void FadeOutCardsImmediately()
    {
        foreach (var card in moveList) card.DoCardFade(0, 0);
    }

    /// <summary>The result piles' tray goes once the dance has taken most of their cards.</summary>
    public void HideResultShadow()
    {
        if (resultHolderShadow != null) resultHolderShadow.shadowShown = false;
    }
}
