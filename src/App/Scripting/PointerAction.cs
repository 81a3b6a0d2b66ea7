/*
 * Names the script's steps; Screenshot and Size yield no input events.
 */
namespace Spider.App.Scripting;

public enum PointerAction
{
    Down,
    Move,
    Up,
    Wheel,
    Key,
    Screenshot,
    Type,
    Size,
}
