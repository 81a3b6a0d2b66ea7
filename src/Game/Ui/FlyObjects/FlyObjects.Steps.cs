using System.Collections;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

// The life cycle shared by every flight: its first and last steps, and the four steps of a single-item flight.
public sealed partial class FlyObjects
{
    public const string StartPointName = "StartPoint";
    public const string ControlPointName = "ControlPoint";
    public const string EndPointName = "EndPoint";
    public const float StartWait = 0.1f;
    public const float AfterArrivalWait = 0.5f;
    public const float EndDelay = 0.2f;
    public const float StartSoundGuardSeconds = 1f;

    /// <summary>The first step of every flight: one count and one input lock.</summary>
    public void PreAction(bool playSound)
    {
        flyTaskCount++;
        InputBlockMgr.Instance.AddLockToView();
        if (!playSound || justPlayedFlyStartSound) return;
        justPlayedFlyStartSound = true;
        DelayCallMgr.Instance.DelayCall(Node, StartSoundGuardSeconds, () => justPlayedFlyStartSound = false);
    }

    /// <summary>The last step of every flight: the count and the lock go 0.2 s later.</summary>
    public void EndAction(bool next)
    {
        DelayCallMgr.Instance.DelayCall(Node, EndDelay, () =>
        {
            flyTaskCount--;
            InputBlockMgr.Instance.RemoveLockFromView();
        });
    }

    private static WaitSeconds Wait(float seconds) => DelayCallMgr.Instance.GetWaitTimer(seconds);

    private static void MoveTempIntoBalance(int itemId) => LogicCenter.Instance.playerPropertyCtrl?.CleanTempPropertyByType(itemId);

    private static void Hit(GameEventType hit) => EventMgr<GameEventType>.Instance.Broadcast(hit);

    /// <summary>Steps 2 to 4 of a single-item flight, after its first step has shown the icon at its start.</summary>
    private IEnumerator FlightSteps(SingleFlight flight, float wait, Action? onMove = null)
    {
        yield return Wait(wait);
        onMove?.Invoke();
        flight.Path.Play();
        yield return Wait(flight.Path.interval);
        flight.Arrival();
        flight.Icon?.SetActive(false);
        yield return Wait(AfterArrivalWait);
        flight.Root.SetActive(false);
        flight.Finished?.Invoke();
        EndAction(flight.PopQueueNext);
    }

    /// <summary>Step 1 (at once) and the rest of the flight as a task on the layer.</summary>
    private void StartFlight(SingleFlight flight, bool playSound, float delay, Action? onMove = null)
    {
        PreAction(playSound);
        flight.Prepare();
        flight.Root.SetActive(true);
        flight.Icon?.SetActive(true);
        StartTask(FlightSteps(flight, delay + StartWait, onMove));
    }

    private static StepTask StartTask(IEnumerator steps) => TaskRunner.SharedHost.Start(steps);

    /// <summary>The moving child at the layout's start marker, its path from there through the layout's one control point, scale 1.</summary>
    private static void PlaceAtStart(Node root, string layout, FlyObjectBeizer path)
    {
        var (start, control) = LayoutMarkers(root, layout);
        var mover = path.movePoint!;
        mover.Position = start.Position;
        path.startPoint = start;
        path.controlPointList = [control];
        mover.LocalScale = System.Numerics.Vector2.One;
    }

    /// <summary>The path ends at the target and the moving child is back at the start.</summary>
    private static void AimAt(FlyObjectBeizer path, RectTransform? target)
    {
        if (target is not null) path.SetEndPos(target.Position);
        path.ResetMovePoint();
    }

    private static (RectTransform Start, RectTransform Control) LayoutMarkers(Node root, string layout) =>
        (Marker(root, $"{layout}/{StartPointName}"), Marker(root, $"{layout}/{ControlPointName}"));

    private static RectTransform Marker(Node root, string path) =>
        root.Find(path)?.Transform ?? throw new InvalidOperationException($"{nameof(FlyObjects)}: '{root.Name}' has no marker '{path}'");

    private static FlyObjectBeizer PathOf(Node? root, string mover) =>
        root?.Find(mover)?.GetComponent<FlyObjectBeizer>()
        ?? throw new InvalidOperationException($"{nameof(FlyObjects)}: no flying object '{mover}' with a path under '{root?.Name}'");

    private static void SetLabel(Node root, string path, string text)
    {
        if (root.Find(path)?.GetComponent<Label>() is { } label) label.Text = text;
    }

    /// <summary>One single-item flight: its objects, how it is prepared and what it does on arrival.</summary>
    private sealed record SingleFlight(Node Root, Node? Icon, FlyObjectBeizer Path, Action Prepare, Action Arrival, bool PopQueueNext)
    {
        public Action? Finished { get; init; }
    }
}
