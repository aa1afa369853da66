using System.Runtime.InteropServices;

namespace VudIruv;

/// <summary>The HarmonyOS host's entry library.</summary>
internal sealed class NativeHarmonyHost : IHarmonyHost
{
    public const string Library = "libentry.so";

    // The host keeps only function pointers, so these fields keep the delegates from being collected.
    private KeyCallback? _onKey;
    private DeviceTypeCallback? _onDeviceType;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void KeyCallback(int keyCode, [MarshalAs(UnmanagedType.I1)] bool isPress);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void DeviceTypeCallback(int deviceType);

    public void SetKeyEventCallback(Action<int, bool> onKey) => setKeyEventCallback(_onKey = onKey.Invoke);

    public void SetDeviceTypeCallback(Action<int> onDeviceType) => setDeviceTypeCallback(_onDeviceType = onDeviceType.Invoke);

    public void NotifyStarted(string message) => notifyEngineStarted(message);

    [DllImport(Library)]
    private static extern void setKeyEventCallback(KeyCallback callback);

    [DllImport(Library)]
    private static extern void setDeviceTypeCallback(DeviceTypeCallback callback);

    [DllImport(Library)]
    private static extern void notifyEngineStarted([MarshalAs(UnmanagedType.LPUTF8Str)] string message);
}
