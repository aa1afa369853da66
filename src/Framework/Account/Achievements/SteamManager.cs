namespace VudIruv;

/// <summary>Where a desktop store's service would be started. Nothing starts it, so it never counts as initialised.</summary>
public class SteamManager : Component
{
    private static SteamManager? _instance;
    private static uint m_appid;
    private static bool m_bInitialized;

    static SteamManager() => ProcessState.OnReset(() => (_instance, m_appid, m_bInitialized) = (null, 0, false));

    public static SteamManager Instance => _instance.OrNull() ?? new SceneObject(nameof(SteamManager)).AddComponent<SteamManager>();

    public static bool Initialized => m_bInitialized;

    /// <summary>The store's number for the game.</summary>
    public static uint AppId => m_appid;

    public static void Init(uint appid) => m_appid = appid;

    protected override void WhenCreated() => _instance = this;
}
