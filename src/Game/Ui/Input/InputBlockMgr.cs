namespace Spider.Game.Ui;

/// <summary>
/// The app-wide input lock, counted so independent features can lock and release without
/// knowing of each other. While locked a full-screen mask takes the touches and every input
/// relay ignores them. A lock left for 10 seconds of game time with no lock change at all is
/// cleared by the scan, so a lost release cannot freeze the game.
/// </summary>
public sealed class InputBlockMgr : ManagedSingleton<InputBlockMgr>
{
    public const string InputMaskAddress = "Prefabs_CommonItems_InputMask";
    public const float ScanInterval = 10;

    private readonly List<BasicInput> blockRaycastInput_list = [];

    public int blockTimer { get; private set; }

    public float timeForScan { get; private set; }

    public Node? mask { get; private set; }

    public bool IsRaycastBlocked => blockTimer > 0;

    public bool CheckIsBlocked() => IsRaycastBlocked;

    // Counts the unlocks that dropped every lock: a hold taken before one has nothing left to give back.
    private int unlocks;

    /// <summary>A lock of the caller's own, which only its <see cref="InputHold.Release"/> gives back.</summary>
    public InputHold Hold()
    {
        AddLockToView();
        return new InputHold(this, unlocks);
    }

    internal void GiveBack(int unlocksAtTaking)
    {
        if (unlocksAtTaking == unlocks) RemoveLockFromView();
    }

    public void AddLockToView()
    {
        blockTimer++;
        ShowMask(true);
        timeForScan = 0;
    }

    public void RemoveLockFromView()
    {
        blockTimer--;
        if (blockTimer <= 0)
        {
            blockTimer = 0;
            ShowMask(false);
        }
        timeForScan = 0;
    }

    /// <summary>One lock that releases itself after <paramref name="seconds"/> of game time.</summary>
    public void LockFewSeconds(float seconds)
    {
        AddLockToView();
        DelayCallMgr.Instance.DelayCall(seconds, RemoveLockFromView);
    }

    public void ForceResetUnLock()
    {
        if (blockTimer > 0) GameLog.Log("error in ForceResetUnLock. It's ok but out of mind. must be fixed next version");
        Unlock();
    }

    /// <summary>Drops every lock without a word: a restart, not a fault.</summary>
    public void Unlock()
    {
        unlocks++;
        blockTimer = 0;
        ShowMask(false);
    }

    // The mask lives under the window manager's object; when that object goes (a test scene or a
    // gallery page torn down), the lock must keep counting without touching the destroyed node.
    private void ShowMask(bool on)
    {
        if (mask is { IsDestroyed: true }) mask = null;
        mask?.SetActive(on);
    }

    /// <summary>The relay becomes deaf until the next tick, which lets it listen again.</summary>
    public void RegistNeedResetRaycastInput(BasicInput input) => blockRaycastInput_list.Add(input);

    /// <summary>The pointer's position in canvas space.</summary>
    public static Vector2 GetMouseInputWorldPosition() => UiInput.PointerCanvasPosition;

    /// <summary>Loads the input mask under the window manager's object; called once during loading.</summary>
    public override void Init(Action? onInitialized)
    {
        base.Init(onInitialized);
        var parent = UIMgr.Instance?.Node;
        AAGameobjectPool.GetGameObject(InputMaskAddress, node =>
        {
            mask = node;
            node.SetParent(parent);
            UITransformUtil.ResetPlacement(node.Transform);
            node.SetActive(IsRaycastBlocked);
            initialized = true;
            timeForScan = 0;
            onInitialized?.Invoke();
        });
    }

    public override void Update()
    {
        if (blockRaycastInput_list.Count > 0)
        {
            foreach (var input in blockRaycastInput_list) input.ResetRaycast();
            blockRaycastInput_list.Clear();
        }
        timeForScan += Spider.Engine.Core.EngineTime.DeltaTime;
        if (timeForScan < ScanInterval) return;
        if (blockTimer > 0)
        {
            GameLog.Error("Error in Scan InputBlock, It should not happen");
            ForceResetUnLock();
        }
        timeForScan = 0;
    }
}
