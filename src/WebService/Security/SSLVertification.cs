using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace TamselGameService;

/// <summary>For as long as it lives, has every HTTP call refuse a certificate in which the system finds any fault.</summary>
public class SSLVertification
{
    public SSLVertification() => HttpCall.CertificateChecks += Check;

    ~SSLVertification() => HttpCall.CertificateChecks -= Check;

    // Static, or the subscription would keep the object from ever being finalised.
    private static bool Check(X509Certificate2 certificate, SslPolicyErrors errors) => errors == SslPolicyErrors.None;
}
