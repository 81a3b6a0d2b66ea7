namespace Spider.Game.Data;

/// <summary>
/// Where a new object from a template goes: its local position (when <see cref="SetPosition"/>)
/// and its parent. The empty value leaves the object where its template places it, with no parent.
/// </summary>
public readonly record struct InstantiationParameters(Vector2 Position, Node? Parent, bool SetPosition);
