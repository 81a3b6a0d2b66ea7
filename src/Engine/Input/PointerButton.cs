/*
 * Tells pointer buttons apart; Left is the zero value, hence the default.
 */
namespace Spider.Engine.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
