namespace Spider.Game.Foundation;

/// <summary>
/// One short vibration through the phone plug-in when the device supports it. A desktop has no such
/// plug-in: the level reads 1 and vibration does nothing.
/// </summary>
public static class VibrateUtil
{
    private const int PluginMissingLevel = 1;
    private const int FirstSupportedLevel = 26;

    public static bool Inited { get; private set; }

    public static bool Supported { get; private set; }

    public static void DoVib()
    {
        if (!Inited)
        {
            Supported = GetDeviceSupportVibrator();
            Inited = true;
        }
        // With no plug-in there is nothing to call, whatever was decided.
    }

    /// <summary>Forgets the device check, as before the first vibration of the run.</summary>
    public static void Reset() => (Inited, Supported) = (false, false);

    public static bool GetDeviceSupportVibrator() => GetSDKLevel() >= FirstSupportedLevel;

    /// <summary>The device's system level from the plug-in, or 1 when there is no plug-in.</summary>
    public static int GetSDKLevel() => PluginMissingLevel;
}
