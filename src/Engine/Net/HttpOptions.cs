using Spider.Engine.Settings;

namespace Spider.Engine.Net;

/// <summary>How the game talks to its server.</summary>
public sealed record HttpOptions
{
    /// <summary>Base address that relative request paths are resolved against; null when no server is set.</summary>
    public Uri? BaseAddress { get; init; }

    /// <summary>Pinned public key (see <see cref="PublicKeyPin"/>); empty leaves certificates to normal validation.</summary>
    public string Pin { get; init; } = "";

    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(15);

    public TimeSpan DownloadTimeout { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>Reads the server address and pin settings; a malformed address is treated as none.</summary>
    public static HttpOptions FromSettings(SettingsStore settings)
    {
        var address = settings.GetString(SettingKeys.ServerAddress).Trim();
        Uri.TryCreate(address.EndsWith('/') ? address : address + "/", UriKind.Absolute, out var uri);
        return new HttpOptions
        {
            BaseAddress = uri is { Scheme: "http" or "https" } ? uri : null,
            Pin = settings.GetString(SettingKeys.ServerPin).Trim(),
        };
    }
}
