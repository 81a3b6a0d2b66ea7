namespace Spider.Game.Data;

/// <summary>A type reached <see cref="JsonUtil"/> that is not among the record types added to it.</summary>
public sealed class UnknownRecordTypeException(Type type)
    : Exception($"{type} is not among the record types added to JsonUtil; add it to its owner's serializer context");
