/*
 * Wraps a single SoundName as one row of the sound table.
 */
namespace Spider.Game.Data;

public sealed class SoundConfig
{
    public SoundName AudioName;
}
