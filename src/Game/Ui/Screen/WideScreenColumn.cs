namespace Spider.Game.Ui;

/// <summary>
/// Keeps a layer root inside the game's column on a window wider than the widest supported
/// screen, as the main window's safe area does, so full-screen popups never stretch across a wide window.
/// </summary>
public sealed class WideScreenColumn : Behaviour
{
    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    public void Apply()
    {
        var side = ScreenAdaptInfo.GetSafeAdapt()?.SideInset() ?? 0;
        Transform.OffsetMin = Transform.OffsetMin with { X = side };
        Transform.OffsetMax = Transform.OffsetMax with { X = -side };
    }
}
