using System.Security.Cryptography.X509Certificates;

namespace VudIruv.AntiAddiction;

/// <summary>The certificate check that the kit's requests carry: the system's own validation of the server's chain.</summary>
public class CertHandler
{
    public bool ValidateCertificate(X509Certificate2 certificate) => certificate.Verify();
}
