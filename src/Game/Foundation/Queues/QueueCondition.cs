namespace Spider.Game.Foundation;

/// <summary>A test without arguments for an action queue.</summary>
public delegate bool QueueCondition();
