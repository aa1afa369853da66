/*
 * Forwards this part of Visitor to the static ServiceModules, which holds the values. Reads and
 * writes through either class reach the same slot, so there is no second copy to keep in step: a
 * module replaced here is also the one that SaveDataService finds when it next reads
 * ServiceModules.User.
 */
using TamselGameService;

namespace VudIruv;

// The modules live in the client, whose own windows need them and cannot see the framework.
public static partial class Visitor
{
    public static UserModule user { get => ServiceModules.User; set => ServiceModules.User = value; }

    public static SensitiveModule sensitive { get => ServiceModules.Sensitive; set => ServiceModules.Sensitive = value; }

    /// <summary>
    /// This slot goes by another name in ServiceModules, so a search for one name misses uses of
    /// the other.
    /// </summary>
    public static SSLVertification sslVertification
    {
        get => ServiceModules.Certificates;
        set => ServiceModules.Certificates = value;
    }

    public static EMailModule email { get => ServiceModules.Mail; set => ServiceModules.Mail = value; }

    public static BulletinModule Bulletin { get => ServiceModules.Bulletin; set => ServiceModules.Bulletin = value; }

    public static CaptchaModule captchaModule { get => ServiceModules.Captcha; set => ServiceModules.Captcha = value; }

    public static TrackingPointModule trackingPoint { get => ServiceModules.Tracking; set => ServiceModules.Tracking = value; }

    public static TimeRequestNetworkModule timeRequestNetworkModule
    {
        get => ServiceModules.ServerTime;
        set => ServiceModules.ServerTime = value;
    }

    public static ChatServiceControl ChatService { get => ServiceModules.Chat; set => ServiceModules.Chat = value; }
}
