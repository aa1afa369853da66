namespace VudIruv.AntiAddiction;

/// <summary>The template, under "Windows/", of a window that is not called after the window.</summary>
public record ScreenCacheCfg(string screenName, string resourceName);
