using System.Runtime.InteropServices;

namespace VudIruv;

/// <summary>Reshapes the foreground window on Windows: no frame, maximised, minimised, dragged by its contents.</summary>
public class WindowsTool(IWindowApi api)
{
    public const int GWL_STYLE = -16;

    /// <summary>Not the system's constant of that name: this value gives a thin border.</summary>
    public const int WS_POPUP = 0x00800000;

    public const int WS_CAPTION = 0x00C00000;
    public const int WS_THICKFRAME = 0x00040000;
    public const int SW_SHOWMINIMIZED = 2;
    public const uint SWP_SHOWWINDOW = 0x40;

    private const int NonClientLeftButtonDown = 161;
    private const int LeftButtonUp = 514;
    private const int OnCaption = 2;

    public WindowsTool() : this(new NativeWindowApi()) { }

    private nint Window => api.GetForegroundWindow();

    /// <summary>Takes the title bar away. <paramref name="isDrag"/> keeps a frame to resize by, unless maximised.</summary>
    public void SetNoFrameWindow(Rect rect, bool isMax, bool isDrag) => Call(() =>
    {
        var style = isDrag && !isMax ? (api.GetWindowLong(Window, GWL_STYLE) & ~WS_CAPTION) | WS_THICKFRAME : WS_POPUP;
        api.SetWindowLong(Window, GWL_STYLE, style);
        if (isMax) SetMaxWindows();
        else Place((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
    });

    /// <summary>Fills the display above the task bar.</summary>
    public void SetMaxWindows() => Call(() =>
    {
        var display = App.Host.DesktopMode;
        Place(0, 0, display.Width, display.Height - GetTaskBarHeight());
    });

    public void SetMinWindows() => Call(() => api.ShowWindow(Window, SW_SHOWMINIMIZED));

    /// <summary>Tells the system that the title bar was pressed, so that the window follows the mouse.</summary>
    public void DragWindow(nint window) => Call(() =>
    {
        api.ReleaseCapture();
        api.SendMessage(window, NonClientLeftButtonDown, OnCaption, 0);
        api.SendMessage(window, LeftButtonUp, 0, 0);
    });

    /// <summary>Clears the title.</summary>
    public void ChangeTitleText() => Call(() => api.SetWindowText(Window, ""));

    public int GetTaskBarHeight()
    {
        RECT bar = default;
        Call(() => api.GetWindowRect(api.FindWindow("Shell_TrayWnd", null), out bar));
        return bar.Bottom - bar.Top;
    }

    public Rect GetWindowInfo()
    {
        RECT edges = default;
        Call(() => api.GetWindowRect(Window, out edges));
        return new Rect(edges.Left, edges.Top, Math.Abs(edges.Right - edges.Left), Math.Abs(edges.Top - edges.Bottom));
    }

    private static void Call(Action calls)
    {
        try
        {
            calls();
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            Log.Error($"The Windows window API is not available: {missing.Message}");
        }
    }

    private void Place(int x, int y, int width, int height) => api.SetWindowPos(Window, 0, x, y, width, height, SWP_SHOWWINDOW);

    /// <summary>The edges of a window, laid out as the system expects them.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RECT
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }
}
