namespace Spider.Engine.Core;

/// <summary>Wall-clock dates. Game code asks this, never <see cref="DateTime.Now"/>, so tests can set the date and zone.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo LocalZone { get; }

    DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalZone);
}
