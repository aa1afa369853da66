/*
 * Holds the shared modules, which the static constructor makes on first access and each reset of
 * the process state makes anew. Read a module through its property at each use, since a reference
 * kept across a reset points to an object that has been replaced.
 */
namespace TamselGameService;

/// <summary>The process's one set of modules. The framework's service locator hands out these same objects.</summary>
public static class ServiceModules
{
    static ServiceModules()
    {
        Create();
        ProcessState.OnReset(() =>
        {
            // Has to come before Create, which overwrites the property and with it the reference
            // to the old chat.
            Chat.Drop();
            Create();
        });
    }

    public static UserModule User { get; set; } = null!;

    public static SensitiveModule Sensitive { get; set; } = null!;

    /// <summary>
    /// Needs no calls: this reference keeps the object from being finalised, and its finaliser
    /// would withdraw the certificate check.
    /// </summary>
    public static SSLVertification Certificates { get; set; } = null!;

    public static EMailModule Mail { get; set; } = null!;

    public static BulletinModule Bulletin { get; set; } = null!;

    public static CaptchaModule Captcha { get; set; } = null!;

    public static TrackingPointModule Tracking { get; set; } = null!;

    public static TimeRequestNetworkModule ServerTime { get; set; } = null!;

    public static ChatServiceControl Chat { get; set; } = null!;

    /// <summary>Does nothing but see to it that the modules exist.</summary>
    public static void Init() { }

    private static void Create()
    {
        User = new UserModule();
        Sensitive = new SensitiveModule();
        Certificates = new SSLVertification();
        Mail = new EMailModule();
        Bulletin = new BulletinModule();
        Captcha = new CaptchaModule();
        Tracking = new TrackingPointModule();
        ServerTime = new TimeRequestNetworkModule();
        Chat = new ChatServiceControl();
    }
}
