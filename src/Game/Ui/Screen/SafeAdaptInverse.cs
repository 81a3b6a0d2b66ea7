namespace Spider.Game.Ui;

/// <summary>Lets a rectangle inside the safe area reach the whole screen again (backgrounds, backdrops).</summary>
public sealed class SafeAdaptInverse : Behaviour
{
    protected override void OnEnable() => InitPosAndScale();

    protected override void Update() => InitPosAndScale();

    /// <summary>Undoes the registered safe-area component's insets on this rectangle.</summary>
    public void InitPosAndScale()
    {
        var safe = ScreenAdaptInfo.GetSafeAdapt();
        if (safe == null) return;
        var side = safe.SideInset();
        Transform.OffsetMax = new Vector2(side, safe.TopInset());
        Transform.OffsetMin = new Vector2(-side, -safe.BottomInset());
    }
}
