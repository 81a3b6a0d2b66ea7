using System.Collections;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// Shows one card-face card the player has just been given (it is collected already) and lets it
/// fly into the bag: the card grows in, rests, then flies shrinking to the bag button, which
/// pulses as it lands; the window closes itself when the card has arrived.
/// </summary>
public sealed class CardFaceClaimUI : UIWindowBase
{
    public const float OpenSeconds = 0.35f, RestSeconds = 0.9f, FlySeconds = 0.55f;
    public const float ShownScale = 2.2f, FlyEndScale = 0.25f;

    public FakeCard fakeCard { get; private set; } = null!;
    public NewUnlockedCardFlyData? uiData { get; private set; }

    public static void Show(int cardFaceId, CardValue cardValue, Action? callBack) => UIMgr.Show(ViewId.CardFaceClaimUI, new NewUnlockedCardFlyData
    {
        cardFaceId = cardFaceId,
        cardValue = cardValue,
        flyEndPos = UIMgr.Instance?.NavigationBar?.GetBtnTargetPos(NavigationBtnType.PlayerBag),
        callBack = callBack,
    });

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(CardFaceClaimUI));
        var window = root.AddComponent(new CardFaceClaimUI());
        window.fakeCard = FakeCardTemplate.Create(root, "FakeCard");
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as NewUnlockedCardFlyData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        fakeCard.Transform.LocalPosition = Vector2.Zero;
        if (uiData is { } shown) fakeCard.SetCardFace(PlayerBagModel.Instance.GetCardSurfaceInfoById(shown.cardFaceId), shown.cardValue, false);
        fakeCard.cardBgImg?.Node.SetActive(false);
        SoundMgr.Instance.PlayAudio(nameof(SoundName.au_dailytask_reward_cardface));
        DelayCallMgr.Instance.StartTask(Node, Open());
    }

    // The open look and its three moments: the bag target is chosen, the card hits it, the window goes.
    private IEnumerator Open()
    {
        var card = fakeCard.Transform;
        card.LocalScale = Vector2.Zero;
        TweenShortcuts.DoScale(card, new Vector3(ShownScale, ShownScale, 1), OpenSeconds).SetEase(EaseUtil.EaseOutBack);
        yield return DelayCallMgr.Instance.GetWaitTimer(OpenSeconds + RestSeconds);
        OnAnimationEvent(AnimEventNames.CardFaceClaimUIAniCallback);
        if (uiData?.flyEndPos is { } target)
        {
            TweenShortcuts.DoMove(card, new Vector3(target.Position, 0), FlySeconds).SetEase(EaseUtil.EaseInSine);
            TweenShortcuts.DoScale(card, new Vector3(FlyEndScale, FlyEndScale, 1), FlySeconds);
            yield return DelayCallMgr.Instance.GetWaitTimer(FlySeconds);
        }
        OnAnimationEvent(AnimEventNames.CardFaceClaimUIAniHit);
        OnAnimationEvent(AnimEventNames.CardFaceClaimUIAniOver);
    }

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case AnimEventNames.CardFaceClaimUIAniCallback:
                FlyObjects.Instance?.SetTargetPlayerBagPos(null);
                FlyObjects.Instance?.TryShowPlayerBagBar();
                break;
            case AnimEventNames.CardFaceClaimUIAniHit:
                EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyItemHitCardFaceFade);
                break;
            case AnimEventNames.CardFaceClaimUIAniOver:
                CloseViewImmediately();
                break;
        }
    }
}
