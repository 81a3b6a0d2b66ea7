using System.Collections;

namespace Spider.Game.Ui;

// The nine-coin showers: coins pop up around the amount, then drop and fly one after another into
// the target coin bar, which counts up when the first coin lands.
public sealed partial class FlyObjects
{
    public const int ShowerCoinCount = 9;
    public const float CoinDrop = 105f;
    public const float CoinDropSeconds = 0.2f;
    public const float CoinFlySeconds = 0.4f;
    public const float CoinInterval = 0.0666f;
    public const float PopWait = 0.05f;
    public const float AfterShowerWait = 0.6f;
    public const float WithBarPosRestoreDelay = 0.6f;

    // Coins that pop together; the last group waits longer before the fly-in.
    private static readonly int[][] PopGroups = [[0, 2], [1, 7], [4, 6], [3, 5], [8]];

    // The fly-in order; the first coin announces the hit.
    private static readonly int[] FlyInOrder = [4, 5, 6, 7, 3, 8, 1, 0, 2];

    /// <summary>The fixed shower from the template's start points; the layout is always <see cref="FlyManyCoinEase.Normal"/> and the fake bar is not used.</summary>
    public void FlyManyCoin(int coinCount, FlyManyCoinEase layout, bool popQueueNext, FlyCoinBar? fakeCoinCtr)
    {
        var root = Required(flyManyCoin);
        ShowAmount(root.Find("Num"), coinCount);
        root.SetActive(true);
        StartTask(ShowerSteps(new Shower(root, manyCoins, i => $"StartPoint{i + 1}", root.Find("Num"), 0.1f), popQueueNext));
        ShowDefaultBarForShower();
    }

    /// <summary>The free shower: the coin group is first moved to <paramref name="startPos"/> (anchored); the amount shows only when asked.</summary>
    public void FlyManyCoinFreedom(Vector2 startPos, int coinCount, FlyManyCoinEase layout, bool popQueueNext, FlyCoinBar? fakeCoinCtr, bool showCoinNum)
    {
        var root = Required(flyManyCoinFreedom);
        if (showCoinNum) ShowAmount(root.Find("Coins/Num"), coinCount);
        StartFreeShower(root, startPos, popQueueNext);
        ShowDefaultBarForShower();
    }

    /// <summary>The free shower with the amount, while the layer's own bar (when it is the target) stands at <paramref name="barPos"/>.</summary>
    public void FlyManyCoinWithCoinBarPos(Vector2 startPos, int coinCount, Vector2 barPos)
    {
        var root = Required(flyManyCoinFreedom);
        ShowAmount(root.Find("Coins/Num"), coinCount);
        if (targetFlyCoinBar is { } bar && bar == defaultCoinBar)
        {
            var home = bar.Transform.AnchoredPosition;
            bar.ShowBar(true, true);
            bar.Transform.AnchoredPosition = barPos;
            DelayCallMgr.Instance.DelayCall(Node, FlyConst.DefaultBarStayDuration, () =>
            {
                bar.ShowBar(false, true);
                DelayCallMgr.Instance.DelayCall(Node, WithBarPosRestoreDelay, () => bar.Transform.AnchoredPosition = home);
            });
        }
        StartFreeShower(root, startPos, false);
    }

    /// <summary>The drop and fly of one coin of the fixed shower.</summary>
    public void ManyCoinsMoveAction(int index, Vector2 endPosition) => CoinMoveAction(manyCoins[index], index, endPosition);

    /// <summary>The drop and fly of one coin of the free shower.</summary>
    public void ManyCoinsFreedomMoveAction(int index, Vector2 endPosition) => CoinMoveAction(manyCoinsFreedom[index], index, endPosition);

    private void StartFreeShower(Node root, Vector2 startPos, bool popQueueNext)
    {
        Marker(root, "Coins").AnchoredPosition = startPos;
        root.SetActive(true);
        StartTask(ShowerSteps(new Shower(root, manyCoinsFreedom, i => $"Coins/StartPoint{i + 1}", root.Find("Coins/Num"), 0.2f), popQueueNext));
    }

    private void ShowDefaultBarForShower()
    {
        if (targetFlyCoinBar is not { } bar || bar != defaultCoinBar) return;
        bar.ShowBar(true, true);
        DelayCallMgr.Instance.DelayCall(Node, FlyConst.DefaultBarStayDuration, () => bar.ShowBar(false, true));
    }

    private static void ShowAmount(Node? label, int coinCount)
    {
        if (label is null) return;
        if (label.GetComponent<Label>() is { } text)
        {
            text.Text = TextConfigMgr.Instance.GetArtStringOfGoldNumber($"+ {coinCount}");
            text.Color = Color.White;
        }
        if (label.GetComponent<CanvasGroup>() is { } group) group.Alpha = 1;
        label.Transform.LocalScale = new Vector2(0.3f);
        label.SetActive(true);
        TweenShortcuts.DoScale(label.Transform, Vector3.One, 0.3f).SetEase(EaseUtil.GetEase(EaseType.OutBack));
    }

    // The end is fixed when the shower starts: the target bar's icon, or the layer's own bar's when the target is gone.
    private Vector2 ShowerEnd()
    {
        var bar = targetFlyCoinBar is { IsDestroyed: false } target && !target.Node.IsDestroyed ? target : defaultCoinBar;
        return bar?.TargetIconPoint?.Position ?? Vector2.Zero;
    }

    private IEnumerator ShowerSteps(Shower shower, bool popQueueNext)
    {
        var end = ShowerEnd();
        PreAction(true);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_coinappear);
        for (var i = 0; i < ShowerCoinCount; i++)
            shower.Coins[i].Transform.AnchoredPosition = Marker(shower.Root, shower.StartMarker(i)).AnchoredPosition;
        foreach (var group in PopGroups)
        {
            foreach (var index in group) PopCoin(shower.Coins[index]);
            yield return Wait(group.Length == 1 ? shower.LastPopWait : PopWait);
        }
        foreach (var index in FlyInOrder)
        {
            CoinMoveAction(shower.Coins[index], index, end);
            yield return Wait(CoinInterval);
        }
        FadeOutAmount(shower.Label);
        yield return Wait(AfterShowerWait);
        shower.Root.SetActive(false);
        EndAction(popQueueNext);
    }

    private static void PopCoin(Node coin)
    {
        coin.SetActive(true);
        if (coin.GetComponent<CanvasGroup>() is not { } group) return;
        group.Alpha = 0;
        TweenShortcuts.DoFade(group, 1, 0.1f);
    }

    private static void CoinMoveAction(Node coin, int index, Vector2 end)
    {
        var at = coin.Transform.Position;
        var sequence = TweenShortcuts.Sequence_G(coin);
        sequence.AppendTween(TweenShortcuts.DoMove(coin.Transform, new Vector3(at.X, at.Y - CoinDrop, 0), CoinDropSeconds).SetEase(EaseUtil.GetEase(EaseType.OutQuad)));
        sequence.AppendTween(TweenShortcuts.DoMove(coin.Transform, new Vector3(end, 0), CoinFlySeconds).SetEase(EaseUtil.GetEase(EaseType.InQuad)));
        sequence.AppendCallback(() =>
        {
            coin.SetActive(false);
            if (index == FlyInOrder[0]) Hit(GameEventType.FlyItemHitCoinMultiTimes);
        });
    }

    private static void FadeOutAmount(Node? label)
    {
        if (label?.GetComponent<CanvasGroup>() is not { } group)
        {
            label?.SetActive(false);
            return;
        }
        TweenShortcuts.DoFade(group, 0, 0.2f).onComplete = () => label.SetActive(false);
    }

    /// <summary>One shower's objects: its root, nine coins, where each starts and its amount label.</summary>
    private sealed record Shower(Node Root, Node[] Coins, Func<int, string> StartMarker, Node? Label, float LastPopWait);
}
