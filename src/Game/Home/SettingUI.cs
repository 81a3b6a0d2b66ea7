using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The settings window's entry point. Until its window is built the player gets the coming-soon notice.</summary>
public static class SettingUI
{
    /// <summary>Opens the settings; <paramref name="isFromGame"/> when opened over a deal.</summary>
    public static void Show(bool isFromGame) => ComingSoonUI.ShowInPlaceOf(ViewId.SettingUI, isFromGame);
}
