namespace QuarnNew;

/// <summary>The shapes of screen that the game has borders for.</summary>
public enum EAspectRatio { None, Ratio4x3, Ratio16x9, Ratio16x10 }

/// <summary>Classifies the screen by its shape.</summary>
public static class AspectRatioUtility
{
    /// <summary>By the long side as a percentage of the short one.</summary>
    private static readonly Dictionary<int, EAspectRatio> Map = new()
    {
        [177] = EAspectRatio.Ratio16x9,
        [216] = EAspectRatio.Ratio16x10,
        [133] = EAspectRatio.Ratio4x3,
    };

    private static EAspectRatio _ration;

    static AspectRatioUtility() => ProcessState.OnReset(() => _ration = EAspectRatio.None);

    /// <summary>The class nearest to the screen as it was at the first read.</summary>
    public static EAspectRatio Ration => _ration != EAspectRatio.None ? _ration : _ration = Classify(Screen.Width, Screen.Height);

    public static EAspectRatio Classify(int width, int height)
    {
        var key = Math.Max(width, height) * 100 / Math.Max(1, Math.Min(width, height));
        return Map.MinBy(entry => Math.Abs(entry.Key - key)).Value;
    }
}
