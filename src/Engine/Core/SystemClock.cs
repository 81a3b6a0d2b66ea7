/*
 * Reads the machine's own UTC time and local zone.
 */
namespace Spider.Engine.Core;

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}
