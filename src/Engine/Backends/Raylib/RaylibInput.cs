using System.Numerics;
using Raylib_cs;
using Spider.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// The window's mouse, keys and window events. Raylib samples them when a frame is shown, so every
/// read between polls agrees. The buttons come from every change the window delivered, so a press
/// and a release between two frames both count; where that cannot be heard, from Raylib's states.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private readonly ButtonEdges? _buttons = WindowMouseButtons.Listen() ? WindowMouseButtons.Edges : null;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 Wheel { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    public void Poll(double unscaledTime)
    {
        PointerPosition = RL.GetMousePosition();
        Wheel = RL.GetMouseWheelMoveV();
        CloseRequested |= RL.WindowShouldClose();
        HasFocus = RL.IsWindowFocused();
        IsMinimized = RL.IsWindowMinimized();
        _buttons?.Poll();
    }

    public bool IsDown(PointerButton button) => _buttons?.IsDown(button) ?? RL.IsMouseButtonDown(ToRaylib(button));

    public bool WasPressed(PointerButton button) => _buttons?.WasPressed(button) ?? RL.IsMouseButtonPressed(ToRaylib(button));

    public bool WasReleased(PointerButton button) => _buttons?.WasReleased(button) ?? RL.IsMouseButtonReleased(ToRaylib(button));

    public bool WasKeyPressed(Key key) => RL.IsKeyPressed(ToRaylib(key));

    public bool WasKeyReleased(Key key) => RL.IsKeyReleased(ToRaylib(key));

    private static KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.Space => KeyboardKey.Space,
        Key.H => KeyboardKey.H,
        Key.C => KeyboardKey.C,
        Key.T => KeyboardKey.T,
        Key.S => KeyboardKey.S,
        _ => KeyboardKey.Backspace,
    };

    private static MouseButton ToRaylib(PointerButton button) => button switch
    {
        PointerButton.Right => MouseButton.Right,
        PointerButton.Middle => MouseButton.Middle,
        _ => MouseButton.Left,
    };
}
