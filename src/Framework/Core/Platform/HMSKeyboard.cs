namespace VudIruv;

/// <summary>Turns the Escape key of a HarmonyOS computer into the back action. The host must call on the main thread.</summary>
public static class HMSKeyboard
{
    private const int EscapeKey = 2070;
    private const int ComputerDevice = 2;

    private static readonly NativeHarmonyHost NativeHost = new();
    private static bool _enabled;
    private static int _deviceType;

    static HMSKeyboard() => ProcessState.OnReset(() => (_enabled, _deviceType) = (false, 0));

    public static bool IsHMSPC => _deviceType == ComputerDevice;

    public static void Init() => Init(NativeHost);

    public static void Init(IHarmonyHost host)
    {
        var entryPoint = "setKeyEventCallback";
        try
        {
            host.SetKeyEventCallback(OnKeyEvent);
            entryPoint = "setDeviceTypeCallback";
            host.SetDeviceTypeCallback(OnDeviceType);
            entryPoint = "notifyEngineStarted";
            host.NotifyStarted("The engine has initialised.");
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            Log.Error($"{entryPoint} is not available in {NativeHarmonyHost.Library}: {missing.Message}");
        }
    }

    public static void OnDeviceType(int deviceType)
    {
        if (deviceType == ComputerDevice) (_enabled, _deviceType) = (true, deviceType);
    }

    public static void OnKeyEvent(int keycode, bool isPress)
    {
        if (_enabled && isPress && keycode == EscapeKey) Visitor.Back.Back();
    }
}
