namespace VudIruv;

/// <summary>The calls of the Windows window API that <see cref="WindowsTool"/> makes.</summary>
public interface IWindowApi
{
    nint GetForegroundWindow();

    nint FindWindow(string className, string? title);

    bool ShowWindow(nint window, int command);

    int GetWindowLong(nint window, int index);

    int SetWindowLong(nint window, int index, int value);

    bool SetWindowPos(nint window, nint after, int x, int y, int width, int height, uint flags);

    bool GetWindowRect(nint window, out WindowsTool.RECT rect);

    bool SetWindowText(nint window, string text);

    bool ReleaseCapture();

    nint SendMessage(nint window, int message, nint wParam, nint lParam);
}
