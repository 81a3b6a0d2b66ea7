namespace Spider.Game.Events;

/// <summary>The kinds of a theme's parts; a member's name is the end of its address.</summary>
public enum PassportDynamicObjType
{
    Title = 0,
    Bg = 1,
    Separator = 2,
    SeparatorForeground = 3,
    BottomBg = 4,
    Foreground = 5,
    AdBtnGlow = 6,
    IconInHome = 7,
}
