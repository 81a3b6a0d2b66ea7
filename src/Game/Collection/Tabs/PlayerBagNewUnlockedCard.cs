using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The flight of a card just bought in the card-face tab: it rises to the middle of the window
/// over a darkened bag, then (told where by the tab) backs off a little and flies, shrinking and
/// tilting, into its face's row. A tap anywhere ends the flight at once; the face's row gets the
/// card either way.
/// </summary>
public sealed class PlayerBagNewUnlockedCard : Behaviour
{
    public const float FlyDuration = 0.6f, FlyDurationUp = 0.2f, FlyDurationDown = 0.4f, DelayBeforeHitEffectDisappear = 0.3f;
    public const float BackOff = 120, LandScale = 0.6f, LandTilt = -5;

    public FakeCard fakeCard { get; private set; } = null!;
    public RectTransform flyObj { get; private set; } = null!;
    public CanvasGroup blackMask { get; private set; } = null!;
    public BaseButtonController hugeSkipBtn { get; private set; } = null!;
    public int cardFaceIdInView { get; private set; }
    public bool IsFlying { get; private set; }

    private readonly List<BaseTween> tweens = [];
    private Action? onflyOverAction;

    public static PlayerBagNewUnlockedCard Build(Node windowRoot)
    {
        var node = windowRoot.CreateChild("NewUnlockedCard");
        node.Transform.Stretch();
        var mask = node.CreateChild("BlackMask");
        mask.Transform.Stretch();
        var veil = mask.AddComponent(new FillGraphic { Color = UiStyle.MaskColor });
        var fly = node.CreateChild("FlyObj").Transform;
        var view = node.AddComponent(new PlayerBagNewUnlockedCard
        {
            blackMask = mask.AddComponent(new CanvasGroup()),
            flyObj = fly,
            fakeCard = FakeCardTemplate.Create(fly.Node, "FakeCard"),
            hugeSkipBtn = mask.AddComponent(new BaseButtonController { clickArea = veil }),
        });
        node.SetActive(false);
        return view;
    }

    /// <summary>Starts the flight of card <paramref name="cardValue"/> of face <paramref name="cardFaceId"/> from <paramref name="from"/>; <paramref name="onFlyOver"/> runs when it has reached the middle.</summary>
    public void DoFly(int cardFaceId, int cardValue, Vector2 from, Action onFlyOver)
    {
        StopTweens();
        (cardFaceIdInView, onflyOverAction, IsFlying) = (cardFaceId, onFlyOver, true);
        fakeCard.SetCardFace(PlayerBagModel.Instance.GetCardSurfaceInfoById(cardFaceId), new CardValue(cardValue), false);
        fakeCard.cardBgImg?.Node.SetActive(false);
        fakeCard.Node.SetActive(true);
        (flyObj.LocalScale, flyObj.Rotation, blackMask.Alpha) = (Vector2.One, 0, 1);
        Node.SetActive(true);
        flyObj.Position = from;
        hugeSkipBtn.Init(OnClickSkip);
        hugeSkipBtn.SetButtonState(true);
        Track(TweenShortcuts.DoAnchorMove(flyObj, Vector2.Zero, FlyDuration).SetEase(EaseUtil.EaseOutSine), DrawCardFlyOver);
    }

    private void DrawCardFlyOver()
    {
        if (onflyOverAction is null) GameLogger.Log("error in PlayerBagNewUnlockedCard OnTriggerFrameEvent...", LogLevel.Error);
        onflyOverAction?.Invoke();
    }

    /// <summary>Flies the card from the middle into the row at <paramref name="dest"/> (canvas space); <paramref name="onMoveFinished"/> runs on arrival.</summary>
    public void DoMove(Vector2 dest, Action onMoveFinished)
    {
        StopTweens();
        var start = flyObj.Position;
        var away = start + new Vector2(0, dest.Y > start.Y ? -BackOff : BackOff);
        Track(TweenShortcuts.DoMove(flyObj, new Vector3(away, 0), FlyDurationUp).SetEase(EaseUtil.EaseOutSine), () =>
            Track(TweenShortcuts.DoMove(flyObj, new Vector3(dest, 0), FlyDurationDown).SetEase(EaseUtil.EaseInSine), () => Arrive(onMoveFinished)));
        Track(TweenShortcuts.DoScale(flyObj, new Vector3(LandScale, LandScale, 1), FlyDuration));
        Track(TweenShortcuts.DoRoateZ(flyObj, LandTilt, FlyDuration));
        Track(TweenShortcuts.DoFade(blackMask, 0, FlyDuration));
    }

    private void Arrive(Action onMoveFinished)
    {
        onMoveFinished();
        fakeCard.Node.SetActive(false);
        hugeSkipBtn.SetButtonState(false);
        IsFlying = false;
        DelayCallMgr.Instance.DelayCall(Node, DelayBeforeHitEffectDisappear, () => Node.SetActive(false));
    }

    /// <summary>Ends a flight at once (the full-window tap, or a row not on screen); the face's row still gets the card. Nothing while the guide shows the win-animation tab.</summary>
    public void OnClickSkip()
    {
        if (!IsFlying || LogicCenter.Instance.newPlayerGuideCtrl?.CurStep == (int)GuideStep.WinAniTitleStep) return;
        IsFlying = false;
        SoundMgr.Instance.StopLongAudio(nameof(SoundName.au_playerbag_buycard), false);
        var face = cardFaceIdInView;
        EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.OnBuyCardFinished, face, true);
        DelayCallMgr.Instance.DelayCallByFrame(1, () => EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.OnCollectingCard, face));
        hugeSkipBtn.SetButtonState(false);
        StopTweens();
        fakeCard.Node.SetActive(false);
        Node.SetActive(false);
    }

    private void Track(BaseTween tween, Action? then = null)
    {
        tween.onComplete = then;
        tweens.Add(tween);
    }

    private void StopTweens()
    {
        foreach (var tween in tweens) TweenShortcuts.DoKill(tween);
        tweens.Clear();
    }
}
