/*
 * Device performance grade kept in the player's save record, rising from low to high.
 */
namespace Spider.Game.Data;

public enum DevicePerformanceType
{
    Unknown = 0,
    Low = 1,
    Mid = 2,
    High = 3,
}
