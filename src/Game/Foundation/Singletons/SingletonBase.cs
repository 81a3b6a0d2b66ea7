namespace Spider.Game.Foundation;

/// <summary>Root of the plain (never ticked) singletons.</summary>
public abstract class SingletonBase;
