namespace Spider.Game.Foundation;

/// <summary>A callable without arguments that returns a value.</summary>
public delegate T ValueProvider<out T>();
