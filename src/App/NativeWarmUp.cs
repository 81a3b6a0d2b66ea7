using System.Security.Cryptography;

namespace Spider.App;

/// <summary>
/// Loads, on a worker while the window opens, the system libraries the launch's first steps would
/// otherwise load on the main thread: the crypto library (the global config table is encrypted)
/// and the culture data (the first comparison or formatting of a text). Each loads once per
/// process whoever asks first, so the launch only finds them ready; a failure here is left for
/// the step that needs the library to meet and report.
/// </summary>
public static class NativeWarmUp
{
    public static void Start() => ThreadPool.UnsafeQueueUserWorkItem(_ => LoadLibraries(), null);

    private static void LoadLibraries()
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = new byte[16];
            aes.DecryptEcb(aes.EncryptEcb(new byte[16], PaddingMode.None), PaddingMode.None);
            _ = string.Compare("a", "b", StringComparison.CurrentCultureIgnoreCase);
            _ = 1.5.ToString(System.Globalization.CultureInfo.CurrentCulture);
        }
        catch (Exception e) when (e is CryptographicException or PlatformNotSupportedException or TypeInitializationException)
        {
        }
    }
}
