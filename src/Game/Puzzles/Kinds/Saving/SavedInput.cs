namespace QuarnNew;

/// <summary>Reads what a puzzle saved.</summary>
internal static class SavedInput
{
    /// <summary>One entry per item; null when nothing was saved, or when the board has changed its size since.</summary>
    public static T[]? Read<T>(string content, int count) => Read<T[]>(content) is { } saved && saved.Length == count ? saved : null;

    /// <summary>
    /// What was saved; null when nothing was, or when the text cannot be read in this form. A damaged text is logged once
    /// here and the puzzle begins again from its start state, rather than failing on every visit.
    /// </summary>
    public static T? Read<T>(string content) where T : class
    {
        if (content == "") return null;
        if (JsonUtil.TryFromJson<T>(content, out var saved, out var reason)) return saved;
        Log.Warning($"A puzzle's saved input cannot be read, so it starts afresh: {reason}");
        return null;
    }
}
