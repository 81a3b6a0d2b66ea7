namespace Spider.Game.Ui;

/// <summary>
/// Keeps a layer root inside the game's column on a window wider than the widest supported
/// screen, as the main window's safe area does, so full-screen popups never stretch across a wide window.
/// With <see cref="ReachesSides"/> it does the opposite for a window inside that column (the card
/// table, which spreads over a wide window): it reaches the window's sides again, keeping the safe
/// area's top and bottom. Applied every frame, as the window manager resets a window's offsets when it shows it.
/// </summary>
public sealed class WideScreenColumn : Behaviour
{
    public bool ReachesSides { get; init; }

    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    public void Apply()
    {
        var side = ScreenAdaptInfo.GetSafeAdapt()?.SideInset() ?? 0;
        var inset = ReachesSides ? -side : side;
        Transform.OffsetMin = Transform.OffsetMin with { X = inset };
        Transform.OffsetMax = Transform.OffsetMax with { X = -inset };
    }
}
