namespace Spider.Game.Ui;

/// <summary>One slot of the paging carousel: it loads its object on demand and shows itself by load state.</summary>
public class ObjectInfiniteScrollItem : Component
{
    public Node? objectContainer { get; set; }

    public Func<int, object?>? LoadObjectByIndex { get; private set; }

    public ScrollItemLoadState state { get; private set; } = ScrollItemLoadState.Loading;

    public object? targetObject { get; private set; }

    public int objectIndex { get; private set; }

    public void SetLoadObjectAction(Func<int, object?>? loader) => LoadObjectByIndex = loader;

    public virtual void LoadObject(int index)
    {
        objectIndex = index;
        state = ScrollItemLoadState.Loading;
        if (LoadObjectByIndex == null)
        {
            GameLog.Error("Load method is null");
            return;
        }
        targetObject = LoadObjectByIndex(index);
        state = targetObject != null ? ScrollItemLoadState.Done : ScrollItemLoadState.Failed;
        ShowObjectByState();
    }

    public virtual void ShowObjectByState() => objectContainer?.SetActive(state == ScrollItemLoadState.Done);

    /// <summary>Runs when the slot becomes the middle one.</summary>
    public virtual void OnShow()
    {
    }

    /// <summary>A tap on a slot that failed to load tries again.</summary>
    public virtual void OnTap()
    {
        if (state == ScrollItemLoadState.Failed) LoadObject(objectIndex);
    }
}
