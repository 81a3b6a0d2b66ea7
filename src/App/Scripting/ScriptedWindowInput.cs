/*
 * Answers input queries from the script, so the real mouse and keyboard cannot disturb a replay,
 * while the window is still polled and can request a close.
 */
using System.Numerics;
using Spider.Engine.Input;

namespace Spider.App.Scripting;

/// <summary>Pointer, keys and typing from a script; closing the real window still quits.</summary>
public sealed class ScriptedWindowInput(ScriptedInput script, IInputSource window) : IInputSource, ITextInputSource
{
    public string TypedText => script.TypedText;

    public IReadOnlyList<TextEditKey> EditKeys => script.EditKeys;

    public string GetClipboardText() => script.GetClipboardText();

    public void SetClipboardText(string text) => script.SetClipboardText(text);

    public Vector2 PointerPosition => script.PointerPosition;

    public Vector2 Wheel => script.Wheel;

    public bool CloseRequested => script.CloseRequested || window.CloseRequested;

    /// <summary>
    /// Focus and the minimized state also come from the script, so switching away from the real
    /// window does not show here.
    /// </summary>
    public bool HasFocus => script.HasFocus;

    public bool IsMinimized => script.IsMinimized;

    public void Poll(double unscaledTime)
    {
        // Both sources get the same time; the window is polled although only its CloseRequested is
        // read here.
        window.Poll(unscaledTime);
        script.Poll(unscaledTime);
    }

    public bool IsDown(PointerButton button) => script.IsDown(button);

    public bool WasPressed(PointerButton button) => script.WasPressed(button);

    public bool WasReleased(PointerButton button) => script.WasReleased(button);

    public bool WasKeyPressed(Key key) => script.WasKeyPressed(key);

    public bool WasKeyReleased(Key key) => script.WasKeyReleased(key);
}
