namespace Spider.Engine.Audio;

internal static class AudioVolume
{
    /// <summary>Volumes outside 0..1 (or NaN, from a fade gone wrong) are pinned to the nearest valid value.</summary>
    public static float Clamp(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
