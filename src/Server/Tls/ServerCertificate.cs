using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Spider.Server.Hosting;

namespace Spider.Server.Tls;

/// <summary>
/// The server's certificate: the operator's file when one is set, else its own self-signed one,
/// made at first start and kept in the data folder so its key (and so the game's pin) stays the
/// same across restarts. The game trusts it by pin, not by a certificate authority.
/// </summary>
internal static class ServerCertificate
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(3650);

    /// <summary>The certificate (the own one made when there is none), with its pin written to the pin file; a file that cannot be read is a one-line <see cref="ServerStartException"/>.</summary>
    public static X509Certificate2 LoadOrCreate(ServerFiles files, ServerOptions options, TimeProvider clock)
    {
        var path = options.CertificateFile ?? files.Certificate;
        if (!File.Exists(path))
        {
            if (options.CertificateFile is not null) throw new ServerStartException($"the certificate {path} does not exist.");
            Create(path, clock.GetUtcNow());
        }
        X509Certificate2 certificate;
        try
        {
            certificate = X509CertificateLoader.LoadPkcs12FromFile(path, options.CertificatePassword);
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"the certificate {path} cannot be read: {e.Message.TrimEnd('.')}.");
        }
        if (!certificate.HasPrivateKey) throw new ServerStartException($"the certificate {path} holds no private key.");
        WritePin(files.Pin, Pin(certificate));
        return certificate;
    }

    /// <summary>The game's pin form: base64 of the SHA-256 of the certificate's SubjectPublicKeyInfo.</summary>
    public static string Pin(X509Certificate2 certificate) =>
        Convert.ToBase64String(SHA256.HashData(certificate.PublicKey.ExportSubjectPublicKeyInfo()));

    private static void Create(string path, DateTimeOffset now)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(
            X509KeyUsageFlags.DigitalSignature | X509KeyUsageFlags.KeyEncipherment, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension(
            [new Oid("1.3.6.1.5.5.7.3.1", "Server Authentication")], false));
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.Add(Lifetime));
        AtomicFile.Write(path, certificate.Export(X509ContentType.Pfx));
    }

    // Rewritten only when it differs, so a pin file an operator copied elsewhere keeps its date.
    private static void WritePin(string path, string pin)
    {
        var text = pin + "\n";
        if (File.Exists(path) && File.ReadAllText(path) == text) return;
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(text));
    }
}
