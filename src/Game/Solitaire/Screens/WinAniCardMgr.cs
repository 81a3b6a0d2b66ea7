using System.Collections;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Picks and starts one of the winning animations in use with 52 cards of the full result piles,
/// ends it (by the skip button or by its own end) and keeps the result piles' shadow, which the
/// animations fade away.
/// </summary>
public sealed class WinAniCardMgr : ManagedSingleton<WinAniCardMgr>
{
    public const int CardCount = 52;
    public const int CircleKind = 1;
    public const string WinAniSound = "au_coreplay_winani";
    public const float ShadowFadeSeconds = 3f;

    /// <summary>Every animation waits this long before the first card leaves, and sends the cards this far apart.</summary>
    public const float StartDelay = 1f;
    public const float CardInterval = 0.064f;

    /// <summary>The card of the list whose leaving takes the result piles' shadow away.</summary>
    public const int ShadowHideCard = 43;

    public readonly List<CardBehav> moveList = [];

    /// <summary>The first result pile, which draws the shadow under the whole row.</summary>
    public ResultHolder? resultHolderShadow;

    public int CurWinAniType;

    private StepTask? shadowFade;

    /// <summary>True while an animation runs (until its own end or a skip).</summary>
    public bool IsPlaying => CurWinAniType == CircleKind ? CircleWinAniPlayer.Instance.IsPlaying : WinAnimMgr.Instance.curAni != null;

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

    /// <summary>Chooses one of the animations in use at random and starts it with the won deal's cards.</summary>
    public void Prepare()
    {
        var inUse = PlayerBagModel.Instance.GetAllUsingWinningAnimationInfos();
        var chosen = inUse.Count == 0 ? WinningAnimationInfo.Cross : inUse[RandomUtil.GetIntRange(0, inUse.Count)];
        CurWinAniType = chosen.IsCircle;
        moveList.Clear();
        moveList.AddRange(BuildCardList(HolderMgr.Instance.resultHolderList));
        resultHolderShadow = HolderMgr.Instance.resultHolderList.FirstOrDefault();
        if (CurWinAniType == CircleKind) CircleWinAniPlayer.Instance.Play(WinAniPathItem.Instance?.GetWinAniPath(chosen.ID), moveList);
        else WinAnimMgr.Instance.Play(chosen.ID, moveList);
    }

    /// <summary>Ends the running animation, which settles the deal; when none runs, nothing happens.</summary>
    public void Exit()
    {
        if (CurWinAniType == CircleKind) CircleWinAniPlayer.Instance.Exit();
        else WinAnimMgr.Instance.Exit();
    }

    /// <summary>Every moving card faded out at once.</summary>
    public void FadeOutCardsImmediately()
    {
        foreach (var card in moveList) card.DoCardFade(0, 0);
    }

    /// <summary>The opening of every animation: the tool bar goes, the collect offer goes, the skip button shows.</summary>
    public static void AnnounceStart()
    {
        var events = EventMgr<GameEventType>.Instance;
        events.Broadcast(GameEventType.ForceHideToolBar);
        events.Broadcast(GameEventType.GameShowCollection, false);
        events.Broadcast(GameEventType.ShowWinAniBtn, true);
    }

    /// <summary>The music starts, every card shows whole without its shadow, and the result piles' shadow starts to fade.</summary>
    public void BeginDance(bool loopSound)
    {
        SoundMgr.Instance.PlayLongAudio(WinAniSound, loopSound);
        foreach (var card in moveList)
        {
            card.SetCanvasGroup(1);
            card.SetShadowActive(false);
        }
        StopShadowFade();
        if (resultHolderShadow != null) shadowFade = StartTask(FadeShadow(resultHolderShadow, ShadowFadeSeconds));
    }

    /// <summary>
    /// Card <paramref name="index"/> of the list leaves its pile: shadow on, drawn above the
    /// others. Once the dance has taken most of the cards the result piles' shadow goes.
    /// </summary>
    public void SendCard(CardBehav card, int index)
    {
        card.SetShadowActive(true);
        card.Node.SetAsLastSibling();
        if (index != ShadowHideCard) return;
        RestoreResultShadow();
        if (resultHolderShadow != null) resultHolderShadow.shadowShown = false;
    }

    /// <summary>The close of every animation: the music stops, the skip button goes, and the deal is settled.</summary>
    public void EndDance()
    {
        SoundMgr.Instance.StopLongAudio(WinAniSound, false);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShowWinAniBtn, false);
        RestoreResultShadow();
        HolderMgr.Instance.TryToSettlement(0);
    }

    // A shadow still fading when the animation ends early gets its whole alpha back, or the next
    // deal's shadow would stay faint.
    private void RestoreResultShadow()
    {
        StopShadowFade();
        if (resultHolderShadow != null) resultHolderShadow.shadowAlpha = 1;
    }

    private void StopShadowFade()
    {
        if (shadowFade != null) StopTask(shadowFade);
        shadowFade = null;
    }

    private static IEnumerator FadeShadow(ResultHolder shadow, float seconds)
    {
        var start = shadow.shadowAlpha;
        for (var time = 0f; time < seconds; time += EngineTime.DeltaTime)
        {
            shadow.shadowAlpha = start * (1 - time / seconds);
            yield return null;
        }
        shadow.shadowAlpha = 0;
    }
}
