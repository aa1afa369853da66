namespace VudIruv;

/// <summary>Questions about the device.</summary>
public static class ZunUtils
{
    public const float fullDisplayAspectRatio = 1.86f;

    /// <summary>Whether the screen is markedly longer than 16:9, whichever way it is held.</summary>
    public static bool IsFullDisplay()
    {
        var (width, height) = App.Host.ScreenSize;
        return (float)Math.Max(width, height) / Math.Min(width, height) > fullDisplayAspectRatio;
    }

    public static bool IsIPhoneX() => App.Host.DeviceModel.Contains("iPhone10,3") || App.Host.DeviceModel.Contains("iPhone10,6");
}
