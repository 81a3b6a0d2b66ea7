namespace Spider.Engine.Ui;

/// <summary>Distances kept clear at each edge.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
