/*
 * Queues guide requests and replays them on a single overlay that is loaded on first need and then
 * kept in guideUI. ShowGuide and ShowGuideOnlyBlockLayer enqueue first and then call CheckGuideUI,
 * which drains the queue at once, leaves it for a load in progress, or starts that load.
 */
namespace Spider.Game.Ui;

// The guide overlay: requests wait in a queue until the overlay has loaded.
public sealed partial class UIMgr
{
    private readonly List<Action<IGuideUI?>> showGuideActions = [];
    private bool isLoadingGuide;

    public void ShowGuide(object? data)
    {
        Enqueue(overlay =>
        {
            overlay?.InitGuideData(data);
            overlay?.ShowGuide();
            RefreshAllCanvas();
        });
        CheckGuideUI();
    }

    public void ShowGuideOnlyBlockLayer()
    {
        Enqueue(overlay => overlay?.ShowGuideOnlyBlockLayer());
        RefreshAllCanvas();
        CheckGuideUI();
    }

    public void CloseGuide(int finishType)
    {
        isLoadingGuide = false;
        guideUI?.CloseGuide(finishType);
        lock (showGuideActions) showGuideActions.Clear();
    }

    private void Enqueue(Action<IGuideUI?> request)
    {
        lock (showGuideActions) showGuideActions.Add(request);
    }

    private void CheckGuideUI()
    {
        if (guideUI != null)
        {
            ShowGuideSuccessAction(guideUI);
            return;
        }
        // The running load drains the whole queue when it arrives, so this request needs no load
        // of its own.
        if (isLoadingGuide) return;
        isLoadingGuide = true;
        InputBlockMgr.Instance.AddLockToView();
        AAGameobjectPool.GetGameObject(ResAddressTable.GetAddressByKey(nameof(ViewId.GuideUI)), node =>
        {
            isLoadingGuide = false;
            InputBlockMgr.Instance.RemoveLockFromView();
            node.SetParent(guideRootPoint?.Node);
            guideUI = node.GetComponent<IGuideUI>();
            ShowGuideSuccessAction(guideUI);
            RefreshAllCanvas();
        });
    }

    private void ShowGuideSuccessAction(IGuideUI? overlay)
    {
        Action<IGuideUI?>[] requests;
        // Copying and clearing under the lock lets the requests run outside it, so one that queues
        // another or closes the guide does not change the list being walked.
        lock (showGuideActions)
        {
            requests = [.. showGuideActions];
            showGuideActions.Clear();
        }
        foreach (var request in requests) request(overlay);
    }
}
