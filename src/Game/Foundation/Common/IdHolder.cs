namespace Spider.Game.Foundation;

/// <summary>One 64-bit id; the save-file serializer knows it.</summary>
public sealed class IdHolder(long id)
{
    public long id { get; set; } = id;
}
