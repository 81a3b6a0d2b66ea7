namespace Spider.Game.Ui;

/// <summary>The layer a window lives in; the value of the view config row's <c>UIType</c>.</summary>
public enum ViewLayerType
{
    Window = 0,
    FirstPopupView = 1,
    SecondPopupView = 2,
    Confirm = 3,
    Guide = 6,
}
