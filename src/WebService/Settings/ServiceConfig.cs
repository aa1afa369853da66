namespace TamselGameService;

/// <summary>Where the services are and what their methods are called. With no address, no server is contacted.</summary>
public class ServiceConfig : SettingsAsset
{
    /// <summary>For authoring tools, as are <see cref="testUrl"/> and <see cref="testChatUrl"/>; the client reads none of them.</summary>
    public bool testModeInEditor = true;

    public string testUrl = "";
    public bool showLog;
    public string url = "";
    public string projectName = "tamsel";
    public string responseCode_Success = "200";

    /// <summary>The methods that are sent without the login token.</summary>
    public List<string> ignoreTokenMethods = [];

    public string noticePostName = "getTobrinNotice";
    public string codePostName = "sendSms";
    public string testChatUrl = "";
    public string chatUrl = "";
    public string emailPostName = "getEmail";
    public string emailAlreadyPostName = "postEmailAlready";

    private static ServiceConfig? _instance;

    static ServiceConfig() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The asset, or the defaults when there is none.</summary>
    public static ServiceConfig Instance =>
        _instance ??= Resources.Load<ServiceConfig>(nameof(ServiceConfig)) ?? Create<ServiceConfig>();

    public string Url => url;

    public string ChatServiceUrl => chatUrl;
}
