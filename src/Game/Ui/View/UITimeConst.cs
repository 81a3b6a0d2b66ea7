/*
 * Holds fixed numbers, colours and a position with no logic behind them. The colours and the
 * vector are static readonly because C# allows no const of a constructed struct, so they cannot
 * serve as default arguments or case labels.
 */
namespace Spider.Game.Ui;

/// <summary>Timing and display constants shared by the windows and widgets.</summary>
public static class UITimeConst
{
    public const float MinAlphaValueForRaycastBlock = 0.1f;
    public const float PixelsPerUnit = 100;
    public const float TimeDurationTiny = 0.015f;
    public const float TimeDurationVeryShort = 0.1f;
    public const float TimeDurationShort = 1.0f;
    public const float TimeDurationNormal = 0.26f;
    public const float HomeUIItemsMoveTime = 0.25f;
    public const float NavigationBarMoveTime = 0.4f;
    public const float FlyTargetBarAppearTime = 0.5f;
    public const float GameBackgroundScaleTime = 0.2f;
    public const float GameBackgroundScaleRatio = 1.04f;
    public const EaseType GameBackgroundEasyType = EaseType.InOutSine;
    public const float TimeDurationGuideTip = 3.0f;
    public const float AlphaTransparent = 0.0f;
    public const float AlphaUnTransparent = 1.0f;
    /// <summary>
    /// The float below repeats this 256 as its own literal, so the two must be changed together.
    /// </summary>
    public const int MaxAsciiValue = 256;
    public const float MaxAsciiValueAsFloat = 256.0f;
    public const int DefaultFPS = 60;
    public const int AdsBannerHeightMin = 151;
    public const float DownloadFadeInTime = 0.8f;
    public const float PopUpCloseAnimTime = 0.45f;
    /// <summary>
    /// White with zero alpha; it shares its red, green and blue with the half-transparent colour.
    /// </summary>
    public static readonly Color ColorTotalTransparent = new(1, 1, 1, 0);
    public static readonly Color ColorHalfTransparent = new(1, 1, 1, 0.5f);
    public static readonly Vector3 FarAwayPos = new(2000, 0, 0);
}
