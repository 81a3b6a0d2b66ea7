namespace Spider.Game.Ui;

/// <summary>
/// An older set of screen figures, kept under its names as views of <see cref="ScreenAdaptInfo"/>'s
/// logical screen, so the screen has one source of truth.
/// </summary>
public static class ScreenAdapter
{
    public static readonly Vector2 StandardCanvasSize = new(ScreenAdaptInfo.DesignScreenWidth, ScreenAdaptInfo.DesignScreenHeight);

    public static float CanvasWidthDivideByScreenWidthScale => CanvasWidth / ScreenAdaptInfo.Screen.WindowWidth;

    public static float CanvasHeightDivideByScreenHeightScale => CanvasHeight / ScreenAdaptInfo.Screen.WindowHeight;

    public static float CanvasWidth => ScreenAdaptInfo.LogicScreenWidth;

    public static float CanvasHeight => ScreenAdaptInfo.LogicScreenHeight;

    public static float AspectRatio => ScreenAdaptInfo.AspectRation();

    public static bool IsWideScreen => ScreenAdaptInfo.IsShortScreen();

    public static bool AspectRatioExceed2 => AspectRatio >= 2;

    public static float SpecialAreaHeight => ScreenAdaptInfo.Screen.SafeAreaInsets.Top;

    public static bool IsSpecialScreen => SpecialAreaHeight > 0;
}
