using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>
/// A tab of the bag window. A hidden tab is moved far below instead of switched off, so its list
/// keeps where it was scrolled to; hiding twice and showing once brings it back where it started.
/// </summary>
public abstract class BasePlayerBagTabCtrl : Behaviour
{
    public const float HideOffset = 100000;

    public PlayerBagUIData? uiData { get; private set; }
    public bool isInitialized { get; private set; }
    public int addTime { get; private set; }

    public void Init(PlayerBagUIData? data)
    {
        uiData = data;
        InitTab();
        isInitialized = true;
    }

    public float GetBottomDist() => PlayerBagUIConst.TAB_BOTTOM_DISTANCE_IN_GAME;

    public void Show()
    {
        Transform.LocalPosition += new Vector2(0, addTime * HideOffset);
        addTime = 0;
        OnShow();
    }

    public void Hide()
    {
        Transform.LocalPosition -= new Vector2(0, HideOffset);
        addTime++;
        OnHide();
    }

    public void PlayFadeOutAni()
    {
    }

    protected abstract void InitTab();

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    public abstract void Dispose();
}
