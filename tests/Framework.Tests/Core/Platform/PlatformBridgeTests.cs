/*
 * Checks the calls that leave the engine for the operating system, without needing the real one. A
 * dispatch proxy stands in for the Windows API, remembers the style and place it is given, and
 * answers queries from its own state. The keyboard test instead goes through the default host,
 * whose library is absent.
 */
using System.Reflection;

namespace VudIruv.Tests;

public class PlatformBridgeTests : EngineTest
{
    [Theory]
    [InlineData(false, true, 0x00040001, "10 20 300 200")]
    [InlineData(false, false, WindowsTool.WS_POPUP, "10 20 300 200")]
    [InlineData(true, true, WindowsTool.WS_POPUP, "0 0 1920 1040")]
    public void A_frameless_window_gets_its_style_and_place(bool isMax, bool isDrag, int style, string place)
    {
        var api = DispatchProxy.Create<IWindowApi, FakeWindows>();

        // The left edge of 10.9 arrives as 10, so fractions are cut off, not rounded. When
        // maximised, the rectangle is ignored and the height is 1080 less the bar's 40.
        new WindowsTool(api).SetNoFrameWindow(new Rect(10.9f, 20, 300, 200), isMax, isDrag);

        Assert.Equal((style, place), (((FakeWindows)api).Style, ((FakeWindows)api).Place));
    }

    [Fact]
    public void A_missing_native_library_is_only_logged()
    {
        HMSKeyboard.Init();

        ExpectError("setKeyEventCallback");
    }

    /// <summary>A captioned window above a task bar of 40 pixels.</summary>
    public class FakeWindows : DispatchProxy
    {
        public int Style { get; private set; } = WindowsTool.WS_CAPTION | 1;
        public string Place { get; private set; } = "";

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            switch (method!.Name)
            {
                case nameof(IWindowApi.GetWindowLong): return Style;
                case nameof(IWindowApi.SetWindowLong): Style = (int)args![2]!; break;
                // The range takes arguments 2 to 5, which are x, y, width and height.
                case nameof(IWindowApi.SetWindowPos): Place = string.Join(' ', args![2..6]); break;
                // A value written into the argument array is how a proxy hands back a by-reference
                // parameter.
                case nameof(IWindowApi.GetWindowRect): args![1] = new WindowsTool.RECT { Top = 1040, Bottom = 1080 }; break;
            }

            // Gives the default of a value return type, such as 0 or false.
            return Activator.CreateInstance(method.ReturnType);
        }
    }
}
