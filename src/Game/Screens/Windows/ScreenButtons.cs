/*
 * Find looks a button up by its template name and logs an error when it is missing; Bind builds on
 * it and attaches the click handler, so a missing button yields null rather than an exception.
 */
namespace QuarnNew;

/// <summary>How windows and views find the buttons that their templates name.</summary>
internal static class ScreenButtons
{
    public static T? Find<T>(ZunScreen screen, ReferenceCollector collector, string btnName) where T : class
    {
        var button = collector.Get<T>(btnName);
        if (button is null) Log.Error($"界面{screen.GetType().FullName} 找不到按钮 {btnName}");
        return button;
    }

    public static Button? Bind(ZunScreen screen, ReferenceCollector collector, string btnName, Action onClick)
    {
        var button = Find<Button>(screen, collector, btnName);
        button?.Clicked.AddListener(onClick);
        return button;
    }
}
