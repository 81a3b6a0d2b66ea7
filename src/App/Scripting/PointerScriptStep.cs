using System.Numerics;
using Spider.Engine.Input;

namespace Spider.App.Scripting;

/// <summary>
/// One timed line of a pointer script. <see cref="Wheel"/> is in notches, <see cref="Path"/> only
/// for screenshots, <see cref="Key"/> only for key taps, <see cref="Text"/> only for typing; a
/// <see cref="PointerAction.Size"/> step gives the window's new width and height in <see cref="Position"/>.
/// </summary>
public sealed record PointerScriptStep(double Time, PointerAction Action, Vector2 Position, float Wheel = 0, string? Path = null, Key? Key = null, string? Text = null);
