using Spider.Game.Ui;

namespace Spider.Game.Garden;

// The sunshine flight of a purchase and the progress token's flight into the package bar.
public sealed partial class GardenUI
{
    public FlyObjCurve flyObjCurve { get; set; } = new() { upOffsetX = 0.2f, upOffsetY = 0.9f, downOffsetX = 0.8f, downOffsetY = 0.1f, speed = 2f };

    // The flights on their way, ended by a close before they land.
    private readonly List<(BaseTween Move, RectTransform Flier)> flights = [];

    private void Fly(RectTransform flier, Vector2 start, Vector2 target, Action landed)
    {
        var seconds = flyObjCurve.Duration(start, target);
        flier.Position = start;
        flier.Node.SetActive(true);
        var move = TweenShortcuts.DoBezier2D(flier, start, target, [flyObjCurve.ControlPoint(start, target)], seconds);
        flights.Add((move, flier));
        move.onComplete = () =>
        {
            flights.Remove((move, flier));
            flier.Node.SetActive(false);
            landed();
        };
    }

    // A window closed mid-flight would never see its fliers land, so nothing else would give back
    // the flight's hold (only the lock scan, 10 s later): the close ends the flights, gives the hold
    // back once and stops waiting for the steps that come after a landing.
    private void EndFlights()
    {
        foreach (var (move, flier) in flights)
        {
            TweenShortcuts.DoKill(move);
            flier.Node.SetActive(false);
        }
        flights.Clear();
        flightHold?.Release();
        flightHold = null;
        if (progressShown is not null) Bus.RemoveListener(GardenEventType.ShowProgressFinished, progressShown);
        if (rewardDone is not null) Bus.RemoveListener(GardenEventType.RewardProgressFinished, rewardDone);
        (progressShown, rewardDone) = (null, null);
    }

    // The hold a node purchase's sunshine flight takes, given back once the progress token it leads to
    // has landed; an item's token flies without one, its cell holding the input itself.
    private InputHold? flightHold;

    private void StartFlySunshine(Vector2 target)
    {
        flightHold?.Release();
        flightHold = InputBlockMgr.Instance.Hold();
        if (sunshineObj is null || sunshineStartPosTrans is null)
        {
            Bus.Broadcast(GardenEventType.FlySunshineFinished);
            return;
        }
        var start = sunshineStartPosTrans.Position;
        sunshineObj.LocalScale = Vector2.One;
        TweenShortcuts.DoScale(sunshineObj, new Vector3(0.7f, 0.7f, 1), flyObjCurve.Duration(start, target)).SetEase(EaseUtil.EaseInSine);
        Fly(sunshineObj, start, target, () => Bus.Broadcast(GardenEventType.FlySunshineFinished));
    }

    private Action? progressShown;

    private void PrepareFlyExp(Vector2 start)
    {
        if (expObj is not null) expObj.Position = start;
        progressShown = StartFlyExp;
        Bus.AddListener(GardenEventType.ShowProgressFinished, progressShown);
        if (currUIState == GardenUIState.Switch && gardenNormalStateUICtrl?.topShowing == false)
        {
            StartFlyExp();
            return;
        }
        if (gardenNormalStateUICtrl?.topShowing == false) StartFlyExp();
        else gardenNormalStateUICtrl?.ShowTop(false);
        ShowToggle(false);
    }

    private void StartFlyExpFromNode(int node)
    {
        if (expObj is not null && gardenCtrl is not null) expObj.Position = gardenCtrl.GetNodePos(node);
        StartFlyExp();
    }

    private void StartFlyExp()
    {
        if (progressShown is not null) Bus.RemoveListener(GardenEventType.ShowProgressFinished, progressShown);
        progressShown = null;
        if (expObj is null || expDestPosTrans is null)
        {
            OnFlyExpComplete();
            return;
        }
        Fly(expObj, expObj.Position, expDestPosTrans.Position, OnFlyExpComplete);
    }

    private Action? rewardDone;

    private void OnFlyExpComplete()
    {
        rewardDone = OnRewardProgressFinished;
        Bus.AddListener(GardenEventType.RewardProgressFinished, rewardDone);
        Bus.Broadcast(GardenEventType.UpdatePackageProgress);
        InputBlockMgr.Instance.LockFewSeconds(0.35f);
        flightHold?.Release();
        flightHold = null;
        DelayCallMgr.Instance.DelayCall(Node, GardenConst.GARDEN_SHOW_NEXT_UNLOCK_BTN_DELAY, ShowNextUnlockBtn);
    }

    private void OnRewardProgressFinished()
    {
        // A step that opened several packages goes on once the bar has shown the last of them.
        if (gardenPackageProgressCtrl?.HasPackagesToShow == true) return;
        if (rewardDone is not null) Bus.RemoveListener(GardenEventType.RewardProgressFinished, rewardDone);
        rewardDone = null;
        if (currUIState == GardenUIState.Switch)
        {
            InputBlockMgr.Instance.LockFewSeconds(0.35f);
            DelayCallMgr.Instance.DelayCall(Node, 0.2f, TryToShowWellDoneUI);
            return;
        }
        InputBlockMgr.Instance.LockFewSeconds(0.55f);
        DelayCallMgr.Instance.DelayCall(Node, 0.35f, () =>
        {
            if (currUIState == GardenUIState.Normal) gardenNormalStateUICtrl?.ShowTop(true);
            if (currUIState != GardenUIState.Switch) ShowToggle(true);
            DelayCallMgr.Instance.DelayCall(Node, 0.2f, TryToShowWellDoneUI);
        });
    }
}
