namespace QuarnNew;

/// <summary>The steps of a scene load, in the order that <see cref="Visitor.Level"/> raises them.</summary>
public static class LevelEvent
{
    public const string OnLoadLevelBegin_BeforeFade = nameof(OnLoadLevelBegin_BeforeFade);
    public const string OnLoadLevelBegin_AfterFade = nameof(OnLoadLevelBegin_AfterFade);
    public const string OnLoadLevelComplete_BeforeFade = nameof(OnLoadLevelComplete_BeforeFade);
    public const string OnLoadLevelComplete_AfterFade = nameof(OnLoadLevelComplete_AfterFade);
}
