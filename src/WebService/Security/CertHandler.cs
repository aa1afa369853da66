using System.Security.Cryptography.X509Certificates;

namespace TamselGameService;

/// <summary>The system's validation of one certificate, in the shape of <see cref="HttpCall.CertificateCheck"/>.</summary>
public class CertHandler
{
    public bool ValidateCertificate(X509Certificate2 certificate) => certificate.Verify();
}
