namespace Spider.Game.Ui;

/// <summary>
/// The one overlay for short notices above every window: a message toast, and the daily-task tip
/// whose bar fills when a daily task has just been completed.
/// </summary>
public sealed partial class GlobalTipItem : Behaviour
{
    public const string Address = "Prefabs_CommonItems_GlobalTipItem";
    public const float MessageTime = 1.2f;
    public const float FillDelay = 0.6f;
    public const float FillTime = 0.55f;
    public const float DefaultDelayBeforeClose = 2.5f;

    private static GlobalTipItem? s_instance;

    public static GlobalTipItem? Instance => s_instance;

    public Canvas? canvas { get; set; }

    /// <summary>The daily-task tip's root and its open and close look.</summary>
    public TipLook? animator { get; set; }

    public TipLook? messageAnimator { get; set; }

    public Node? messageLayer { get; set; }

    public Label? messageText { get; set; }

    public Node? dailyTaskLayer { get; set; }

    public Label? dailyTaskText { get; set; }

    public BaseProgressBarUIController? dailyTaskProgressBar { get; set; }

    public Node? finishedMarkLayer { get; set; }

    public Node? effectLayer { get; set; }

    public Action? openAnimEndAction { get; private set; }

    public Action? closeAnimEndAction { get; private set; }

    public bool isClosing { get; private set; }

    public float delayBeforeCloseTime { get; private set; } = int.MaxValue;

    public Action<GlobalTipItem>? onDestroySelf { get; set; }

    /// <summary>Makes the single tip once, during loading.</summary>
    public static void CreateInstance()
    {
        if (s_instance != null) return;
        AAGameobjectPool.GetGameObject(Address, node =>
        {
            s_instance = node.GetComponent<GlobalTipItem>();
            s_instance?.Init();
        });
    }

    /// <summary>Forgets the single tip; for tests and a full restart.</summary>
    public static void ResetInstance() => s_instance = null;

    public void Init()
    {
        openAnimEndAction = null;
        closeAnimEndAction = null;
        isClosing = false;
        delayBeforeCloseTime = int.MaxValue;
        if (UIMgr.Instance?.CommonTipRootPoint is { } root) Node.SetParent(root.Node);
        Transform.Stretch();
        animator?.Node.SetActive(false);
    }

    public void SetSortingOrder(int layer)
    {
        if (canvas == null) return;
        canvas.OverrideSorting = true;
        canvas.SortOrder = layer;
    }

    public int GetSortingOrder() => canvas?.SortOrder ?? 0;

    /// <summary>Shows a toast for 1.2 / <paramref name="speed"/> seconds; dropped while another toast shows.</summary>
    public void ShowMessageTip(string info, Action? openFinishAction, float speed)
    {
        if (messageLayer is { ActiveSelf: true }) return;
        animator?.Node.SetActive(false);
        messageLayer?.SetActive(true);
        if (messageAnimator != null)
        {
            messageAnimator.speed = speed;
            messageAnimator.Play(AnimStateNames.Open);
        }
        if (messageText != null) messageText.Text = info;
        DelayCallMgr.Instance.DelayCall(Node, MessageTime / speed, () =>
        {
            // The delay outlives the tip when its screen is torn down while the toast shows.
            if (Node.IsDestroyed) return;
            if (messageAnimator != null) messageAnimator.speed = 1;
            messageLayer?.SetActive(false);
            openFinishAction?.Invoke();
        });
    }

    /// <summary>Closes the daily-task tip; a second request before the next show does nothing.</summary>
    public void CloseDailyTaskTip(Action? endAction = null)
    {
        if (isClosing) return;
        isClosing = true;
        if (endAction != null) closeAnimEndAction = endAction;
        animator?.Play(AnimStateNames.Close);
    }

    public void TryCloseDailyTaskTipOnEnterHome() => CloseDailyTaskTip();
}
