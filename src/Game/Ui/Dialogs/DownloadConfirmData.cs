namespace Spider.Game.Ui;

/// <summary>The question of the download-confirm window: the size, and what runs after a confirm or any other close.</summary>
public sealed class DownloadConfirmData
{
    public long downloadSizeInByte;
    public Action? confirmAction;
    public Action? cancelAction;
}
