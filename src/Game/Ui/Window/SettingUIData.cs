namespace Spider.Game.Ui;

/// <summary>The open data of the settings window: whether it opens over a deal.</summary>
public sealed class SettingUIData
{
    public bool isOpenedInGame;
}
