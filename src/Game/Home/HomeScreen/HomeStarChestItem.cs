using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The star chest dial: its needle turns from -180 degrees (no star) to 0 (the chest is full) and the
/// text says stars held over stars needed. The stars needed are those of the chest's first draw.
/// </summary>
public sealed class HomeStarChestItem : BaseBehaviour
{
    public BaseButtonController? clickBtn;
    public RectTransform? roateTransform;
    public Label? progressText;

    public void Init(Action clickAction) => clickBtn?.Init(clickAction, true);

    public void Refresh()
    {
        var need = Math.Max(1, GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.Star_Chest_Draw_Need_Star_List).FirstOrDefault());
        var have = Math.Min(need, LogicCenter.Instance.playerPropertyCtrl?.GetItemCount(ItemIds.Star, false) ?? 0);
        if (roateTransform != null) roateTransform.Rotation = have / (float)need * 180f - 180f;
        if (progressText != null) progressText.Text = $"{have}/{need}";
    }
}
