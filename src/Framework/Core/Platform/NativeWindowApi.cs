using System.Runtime.InteropServices;

namespace VudIruv;

/// <summary>The window API of Windows itself.</summary>
internal sealed class NativeWindowApi : IWindowApi
{
    private const string Library = "user32.dll";

    nint IWindowApi.GetForegroundWindow() => GetForegroundWindow();

    nint IWindowApi.FindWindow(string className, string? title) => FindWindow(className, title);

    bool IWindowApi.ShowWindow(nint window, int command) => ShowWindow(window, command);

    int IWindowApi.GetWindowLong(nint window, int index) => GetWindowLong(window, index);

    int IWindowApi.SetWindowLong(nint window, int index, int value) => SetWindowLong(window, index, value);

    bool IWindowApi.SetWindowPos(nint window, nint after, int x, int y, int width, int height, uint flags) =>
        SetWindowPos(window, after, x, y, width, height, flags);

    bool IWindowApi.GetWindowRect(nint window, out WindowsTool.RECT rect) => GetWindowRect(window, out rect);

    bool IWindowApi.SetWindowText(nint window, string text) => SetWindowText(window, text);

    bool IWindowApi.ReleaseCapture() => ReleaseCapture();

    nint IWindowApi.SendMessage(nint window, int message, nint wParam, nint lParam) =>
        SendMessage(window, message, wParam, lParam);

    [DllImport(Library)]
    private static extern nint GetForegroundWindow();

    [DllImport(Library, CharSet = CharSet.Unicode)]
    private static extern nint FindWindow(string className, string? title);

    [DllImport(Library)]
    private static extern bool ShowWindow(nint window, int command);

    [DllImport(Library, CharSet = CharSet.Unicode)]
    private static extern int GetWindowLong(nint window, int index);

    [DllImport(Library, CharSet = CharSet.Unicode)]
    private static extern int SetWindowLong(nint window, int index, int value);

    [DllImport(Library)]
    private static extern bool SetWindowPos(nint window, nint after, int x, int y, int width, int height, uint flags);

    [DllImport(Library)]
    private static extern bool GetWindowRect(nint window, out WindowsTool.RECT rect);

    [DllImport(Library, CharSet = CharSet.Unicode)]
    private static extern bool SetWindowText(nint window, string text);

    [DllImport(Library)]
    private static extern bool ReleaseCapture();

    [DllImport(Library, CharSet = CharSet.Unicode)]
    private static extern nint SendMessage(nint window, int message, nint wParam, nint lParam);
}
