/*
 * A choice between two directions; an unset value is Horizontal.
 */
namespace Spider.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}
