namespace Spider.Game.Foundation;

/// <summary>A plain singleton with nothing of its own.</summary>
public sealed class PlainSingletonStub : Singleton<PlainSingletonStub>;
