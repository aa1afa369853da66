namespace QuarnNew;

/// <summary>Reads what a puzzle saved.</summary>
internal static class SavedInput
{
    /// <summary>One entry per item; null when nothing was saved, or when the board has changed its size since.</summary>
    public static T[]? Read<T>(string content, int count) =>
        content != "" && JsonUtil.FromJson<T[]>(content) is { } saved && saved.Length == count ? saved : null;
}
