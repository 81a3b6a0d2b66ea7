using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The bar of the shown garden's next package: items counted over the items the package needs.
/// Each progress step fills it (a package the step opened shows full first), then it says it is done.
/// </summary>
public sealed class GardenPackageProgressCtrl : Component
{
    public BaseProgressBarUIController? bar { get; set; }
    public Image? chestIcon { get; set; }
    private GardenModel? model;

    private static EventMgr<GardenEventType> Bus => GardenEventDispatcher.Instance;

    public void Init(GardenModel garden)
    {
        model = garden;
        Bus.RemoveListener(GardenEventType.UpdatePackageProgress, OnUpdatePackageProgress);
        Bus.AddListener(GardenEventType.UpdatePackageProgress, OnUpdatePackageProgress);
        Refresh(false);
    }

    /// <summary>The shown garden's next package: (counted, needed); (0, 0) once every package is open.</summary>
    public static (int Counted, int Needed) Stage(GardenModel garden)
    {
        var id = garden.CurShowingGarden();
        var (x, y) = garden.GetGardenPackageProgress(id);
        var stages = garden.GetGardenPackageCondition(id);
        return x < stages.Length ? (y, stages[x]) : (0, 0);
    }

    public void Refresh(bool withAnim, Action? done = null)
    {
        if (model is null || bar is null)
        {
            done?.Invoke();
            return;
        }
        var (counted, needed) = Stage(model);
        var full = needed == 0;
        bar.UpdateDisplayContent(full ? "✓" : string.Create(CultureInfo.InvariantCulture, $"{counted}/{needed}"));
        bar.UpdateProgress(full ? 1 : counted / (float)needed, withAnim, done);
        if (!withAnim) done?.Invoke();
    }

    private void OnUpdatePackageProgress()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_hit_progressbar);
        if (chestIcon is not null)
        {
            chestIcon.Transform.LocalScale = new Vector2(1.25f);
            TweenShortcuts.DoScale(chestIcon.Transform, Vector3.One, 0.3f).SetEase(EaseUtil.EaseOutBack);
        }
        Refresh(true, () => Bus.Broadcast(GardenEventType.RewardProgressFinished));
    }

    public void Dispose() => Bus.RemoveListener(GardenEventType.UpdatePackageProgress, OnUpdatePackageProgress);
}
