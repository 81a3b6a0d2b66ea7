using Spider.Game.Ui;

namespace Spider.Game.Home;

// The flight of a deal's pieces: they appear beside the entry, new ones fly into its icon, repeats
// burst into coins (after the repeat guide when it is due); the queue goes on when they are done.
public sealed partial class HomeJigsawPuzzleItem
{
    public const string ShowEndEvent = "JigsawShowFlyObjEnd";
    public const float ShowSeconds = 0.5f;
    private const float PieceGap = 120, PiecesAbove = 230;

    public readonly List<HomeJigsawPieceView> newObjList = [];
    public readonly List<HomeJigsawPieceView> repeatList = [];

    /// <summary>Builds a burst where a repeat piece turns into coins.</summary>
    public Func<Node, Node>? makeRepeatBurst;

    /// <summary>Stage one: the pieces appear; stage two follows a second later, or after the repeat guide.</summary>
    public void FlyPieces(int newCount, int repeatCount)
    {
        if (ctrl is null) return;
        InputBlockMgr.Instance.AddLockToView();
        ctrl.ClearNeedToFlyNewPieceCount();
        newObjList.Clear();
        repeatList.Clear();
        // A deal never pays more pieces than there are views; more would be shown only as far as they go.
        newCount = Math.Clamp(newCount, 0, puzzleNewPieces.Count);
        repeatCount = Math.Clamp(repeatCount, 0, puzzleNewPieces.Count - newCount);
        var collected = ctrl.GetPieceCount(true);
        if (newCount > 0 && collected >= newCount)
            for (var i = 0; i < newCount; i++) newObjList.Add(ShowPiece(i, true, ctrl.GetPieceItemIdByOrderIndex(collected - newCount + i)));
        var placed = Math.Max(ctrl.GetPieceCount(false), 1);
        for (var i = 0; i < repeatCount; i++)
            repeatList.Add(ShowPiece(newCount + i, false, ctrl.GetPieceItemIdByOrderIndex(RandomUtil.GetIntRange(0, placed))));
        PlayShow(newObjList.Concat(repeatList).ToList());
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_jigsaw_jump_piece);
        if (!(ctrl.NeedShowRepeatPieceGuide() && repeatList.Count > 0)) DelayCallMgr.Instance.DelayCall(Node, 1, () => FlyJigsawPieceStageTwo(false));
    }

    /// <summary>Stage two: the new pieces fly into the icon, each adding one to the dot; with <paramref name="dealRepeat"/> the repeats burst too.</summary>
    public void FlyJigsawPieceStageTwo(bool dealRepeat)
    {
        InputBlockMgr.Instance.LockFewSeconds(1);
        for (var i = 0; i < newObjList.Count; i++)
        {
            var view = newObjList[i];
            if (pieceIcon is null) break;
            Fly(view.Transform, pieceIcon, 0.7f + 0.2f * i, () => Landed(view), PulseIcon);
        }
        var hadRepeats = repeatList.Count > 0;
        if (dealRepeat)
        {
            InputBlockMgr.Instance.AddLockToView();
            OnShowPieceAnimFinished(ShowEndEvent);
        }
        DelayCallMgr.Instance.DelayCall(Node, hadRepeats ? 2 : 1, () =>
        {
            if (!dealRepeat) homeUI?.ContinueWithOneByOne();
            InputBlockMgr.Instance.RemoveLockFromView();
        });
    }

    /// <summary>Moves <paramref name="source"/> into <paramref name="target"/> over <paramref name="duration"/>, shrinking and turning it.</summary>
    public void Fly(RectTransform source, RectTransform target, float duration, Action onComplete, Action beforeComplete)
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_jigsaw_fly_hit);
        var end = target.Position;
        TweenShortcuts.DoScale(source, new Vector3(0.5f, 0.5f, 0), duration).SetEase(EaseUtil.GetEase(EaseType.Linear));
        TweenShortcuts.DoRoateZ(source, -60, duration).SetEase(EaseUtil.GetEase(EaseType.InSine));
        TweenShortcuts.StartTween(WorldAxisTween.X(source, end.X, duration).SetEase(EaseUtil.GetEase(flyCurveX)));
        TweenShortcuts.StartTween(WorldAxisTween.Y(source, end.Y, duration).SetEase(EaseUtil.GetEase(flyCurveY))).onComplete = onComplete;
        DelayCallMgr.Instance.DelayCall(Node, Math.Max(0, duration - 0.05f), beforeComplete);
    }

    /// <summary>At the end of the appearance: the repeats burst into coins, after the repeat guide's bubble when it is due.</summary>
    public void OnShowPieceAnimFinished(string animName)
    {
        if (animName != ShowEndEvent || repeatList.Count == 0 || ctrl is null) return;
        if (ctrl.NeedShowRepeatPieceGuide())
        {
            ctrl.SetRepeatPieceGuideShowed();
            InputBlockMgr.Instance.RemoveLockFromView();
            ItemIntroduceUI.Show(new ArrowTipData
            {
                arrowDirection = MoveDirection.Up,
                arrowPosition = repeatList[^1].Transform.Position - new Vector2(0, 60),
                describeText = TextConfigMgr.Instance.GetCountText("jigsawpuzzle_repeatpiece_intro", ctrl.GetRepeatPieceExchangeCoinCount()),
                onClose = () =>
                {
                    homeUI?.SetDelayBeforeOneByOne(1.8f);
                    FlyJigsawPieceStageTwo(true);
                },
            });
            return;
        }
        DelayCallMgr.Instance.DelayCall(Node, 0.3f, BurstRepeats);
    }

    private void BurstRepeats()
    {
        if (repeatList.Count == 0) return;
        var start = repeatList.Count == 1 ? repeatList[0].Transform.Position : Vector2.Zero;
        var coins = repeatList.Count * (ctrl?.GetRepeatPieceExchangeCoinCount() ?? 0);
        var layer = FlyObjects.Instance?.GetTopCanvasTransform()?.Node;
        foreach (var view in repeatList)
        {
            var burst = layer is null ? null : makeRepeatBurst?.Invoke(layer);
            if (burst is not null)
            {
                burst.Transform.Position = view.Transform.Position;
                burst.SetAsLastSibling();
            }
            TweenShortcuts.DoScale(view.Transform, Vector3.Zero, 0.3f).SetEase(EaseUtil.GetEase(EaseType.InBack));
            DelayCallMgr.Instance.DelayCall(Node, 1, () =>
            {
                burst?.Destroy();
                view.Node.SetActive(false);
            });
        }
        repeatList.Clear();
        DelayCallMgr.Instance.DelayCall(Node, 0.15f, () => FlyObjects.Instance?.FlyManyCoinFreedom(start, coins, FlyManyCoinEase.Normal, false, null, true));
    }

    private HomeJigsawPieceView ShowPiece(int index, bool isNew, int pieceId)
    {
        var view = puzzleNewPieces[index];
        view.Node.Name = (index + 1).ToString(CultureInfo.InvariantCulture);
        view.NewMark?.SetActive(isNew);
        view.Node.SetActive(true);
        view.Dress(pieceId, ctrl!.PuzzleMaterial ?? puzzleMaterial);
        return view;
    }

    // The views line up above the entry and pop in; the end of their appearance is told as the game's animation events are.
    private void PlayShow(List<HomeJigsawPieceView> views)
    {
        var above = Transform.Position + new Vector2(0, PiecesAbove);
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i].Transform;
            view.Position = above + new Vector2((i - (views.Count - 1) / 2f) * PieceGap, 0);
            (view.LocalScale, view.Rotation) = (Vector2.Zero, 0);
            TweenShortcuts.DoScale(view, Vector3.One, ShowSeconds * 0.8f).SetEase(EaseUtil.GetEase(EaseType.OutBack));
        }
        DelayCallMgr.Instance.DelayCall(Node, ShowSeconds, () => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AnimationFrameEvent, ShowEndEvent));
    }

    private void Landed(HomeJigsawPieceView view)
    {
        if (redPointText is not null)
            redPointText.Text = int.TryParse(redPointText.Text, out var shown) ? (shown + 1).ToString(CultureInfo.InvariantCulture) : "1";
        redPoint?.SetActive(true);
        view.Node.SetActive(false);
    }

    private void PulseIcon()
    {
        if (pieceIcon is null) return;
        var sequence = TweenShortcuts.Sequence_G(Node);
        sequence.AppendTween(TweenShortcuts.DoScale(pieceIcon, new Vector3(1.15f), 0.08f));
        sequence.AppendTween(TweenShortcuts.DoScale(pieceIcon, Vector3.One, 0.12f));
    }
}
