/*
 * Chooses the slider's axis and the edge where its fraction is 0.
 */
namespace Spider.Engine.Ui;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
