using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Spider.Engine.Logging;

namespace Spider.Engine.Net;

/// <summary>
/// Decides whether to trust the server's certificate. With a pin, only a certificate carrying the
/// pinned public key is accepted (the pin stands in for the certificate authority, so the server
/// may use its own self-signed certificate); without one, the system's normal validation decides.
/// </summary>
internal sealed class CertificatePinValidator(string pin)
{
    public bool Validate(string host, X509Certificate? certificate, SslPolicyErrors errors)
    {
        if (pin.Length == 0) return Refuse(errors == SslPolicyErrors.None, host, $"failed normal validation ({errors})");
        if (certificate is null) return Refuse(false, host, "was not sent");
        using var presented = new X509Certificate2(certificate);
        return Refuse(PublicKeyPin.Matches(presented, pin), host,
            $"has the public key {PublicKeyPin.Compute(presented)}, not the pinned {pin}");
    }

    private static bool Refuse(bool accepted, string host, string reason)
    {
        if (!accepted)
            EngineLog.Once($"net.refused.{host}.{reason}", LogLevel.Error,
                $"{GameHttpClient.LogMark}Refused the connection to {host}: its certificate {reason}.");
        return accepted;
    }
}
