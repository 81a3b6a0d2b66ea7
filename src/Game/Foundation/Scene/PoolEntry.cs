namespace Spider.Game.Foundation;

/// <summary>One instance parked in the <see cref="TemplatePool"/>, with its template.</summary>
public sealed record PoolEntry(Node instance, SceneTemplate template);
