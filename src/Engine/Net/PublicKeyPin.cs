using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Spider.Engine.Net;

/// <summary>
/// A certificate pin: the base64 SHA-256 of the certificate's SubjectPublicKeyInfo. Pinning the
/// key rather than the certificate lets the server renew its certificate with the same key.
/// </summary>
public static class PublicKeyPin
{
    public static string Compute(X509Certificate2 certificate) =>
        Convert.ToBase64String(SHA256.HashData(certificate.PublicKey.ExportSubjectPublicKeyInfo()));

    public static bool Matches(X509Certificate2 certificate, string pin) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Compute(certificate)),
            Encoding.ASCII.GetBytes(pin.Trim()));
}
