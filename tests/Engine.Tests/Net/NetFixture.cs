using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Spider.Engine.Net;

namespace Spider.Engine.Tests.Net;

/// <summary>Helpers shared by the network tests: self-signed certificates and a bounded wait for main-thread results.</summary>
public static class NetFixture
{
    public static X509Certificate2 SelfSigned(string name = "spider-test")
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        var san = new SubjectAlternativeNameBuilder();
        san.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(san.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));
    }

    /// <summary>Pumps the dispatcher until <paramref name="done"/> reports a value, for at most a few seconds of polling.</summary>
    public static T PumpUntil<T>(MainThreadDispatcher dispatcher, Func<T?> done) where T : class
    {
        for (var i = 0; i < 2000; i++)
        {
            dispatcher.Pump();
            if (done() is { } value) return value;
            Thread.Sleep(5);
        }
        throw new TimeoutException("No result was delivered to the main thread.");
    }

    public static GameHttpClient Client(MainThreadDispatcher dispatcher, string baseAddress, string pin = "", TimeSpan? timeout = null) =>
        new(new HttpOptions { BaseAddress = new Uri(baseAddress), Pin = pin, RequestTimeout = timeout ?? TimeSpan.FromSeconds(10) }, dispatcher);
}
