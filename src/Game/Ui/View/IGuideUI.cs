namespace Spider.Game.Ui;

/// <summary>The guide overlay the window manager hands guide requests to.</summary>
public interface IGuideUI
{
    void InitGuideData(object? data);

    void ShowGuide();

    void ShowGuideOnlyBlockLayer();

    void CloseGuide(int finishType);

    void SetCanvasLayer(int sortingOrder);

    int GetCanvasLayer();
}
