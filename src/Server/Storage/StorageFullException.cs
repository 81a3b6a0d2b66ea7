namespace Spider.Server.Storage;

/// <summary>The store has no room left for a write; nothing of the write was stored.</summary>
public sealed class StorageFullException(Exception inner) : Exception("the server's storage is full.", inner);
