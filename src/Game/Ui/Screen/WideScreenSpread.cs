namespace Spider.Game.Ui;

/// <summary>
/// Lets a window inside the game's column reach the sides of a window wider than the widest
/// supported screen (the card table, which spreads over it), while keeping the safe area's top and
/// bottom; every other window stays in the column. Re-applied every frame, as the window manager
/// resets a window's offsets when it shows it.
/// </summary>
public sealed class WideScreenSpread : Behaviour
{
    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    public void Apply()
    {
        var side = ScreenAdaptInfo.GetSafeAdapt()?.SideInset() ?? 0;
        Transform.OffsetMin = Transform.OffsetMin with { X = -side };
        Transform.OffsetMax = Transform.OffsetMax with { X = side };
    }
}
