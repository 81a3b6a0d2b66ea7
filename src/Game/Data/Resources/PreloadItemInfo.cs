namespace Spider.Game.Data;

/// <summary>What a preload item makes: scene objects from a template, or loaded assets.</summary>
public enum PreloadObjectType
{
    ObjectTemplate,
    Asset,
}

/// <summary>One address to preload, with how many loads it needs and a callback once they are counted.</summary>
public sealed class PreloadItemInfo
{
    public PreloadItemInfo(string address, int totalCount, Action? callBack)
    {
        this.address = address;
        this.totalCount = totalCount;
        this.callBack = callBack;
    }

    public PreloadItemInfo(string address, PreloadObjectType objectType) : this(address, 1, null) => this.objectType = objectType;

    public string address { get; }

    public int totalCount { get; }

    public Action? callBack { get; }

    public int finishedCount { get; private set; }

    public PreloadObjectType objectType { get; private set; } = PreloadObjectType.ObjectTemplate;

    public void SetObjectType(PreloadObjectType type) => objectType = type;

    public bool CheckFinished() => finishedCount >= totalCount;

    /// <summary>Counts one finished load; the callback runs on the completing load and on every extra one.</summary>
    public void FinishOne()
    {
        finishedCount++;
        if (finishedCount > totalCount) GameLogger.Log($"error in PreloadMgr. FinishOne {address} finishedCount:{finishedCount}");
        if (finishedCount >= totalCount) callBack?.Invoke();
    }
}

/// <summary>One moment's preload work; its progress is the share of finished items.</summary>
public sealed class PreloadStep(PreloadPhase stepType, List<PreloadItemInfo>? preloadList, Action? callback)
{
    public PreloadPhase stepType { get; } = stepType;

    public List<PreloadItemInfo>? preloadList { get; } = preloadList;

    public Action? callback { get; } = callback;

    /// <summary>Finished items over all items: not a number for an empty list, which therefore never finishes.</summary>
    public float GetProgress() => preloadList is null ? float.NaN : (float)preloadList.Count(i => i.CheckFinished()) / preloadList.Count;

    public bool IsFinished() => MathF.Abs(GetProgress() - 1) < 1e-5f;
}
