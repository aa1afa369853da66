namespace VudIruv;

/// <summary>Writes log lines that begin with a coloured label. A line's context, when it has one, is named at its end.</summary>
public static class DebugLogger
{
    public static void Log(Color labelColor, string? label, string? message, object? context = null) =>
        Log("#" + labelColor.ToHex(), label, message, context);

    /// <param name="hex">The label's colour as it stands in the tag, such as "#fff500".</param>
    public static void Log(string hex, string? label, string? message, object? context = null) =>
        Offcuts.Engine.Log.Info(Line(hex, label, message, context));

    public static void LogWarning(string? label, string? message, object? context = null) =>
        Offcuts.Engine.Log.Warning(Line("#00ffffff", Shout(label), message, context));

    public static void LogError(string? label, string? message, object? context = null) =>
        Offcuts.Engine.Log.Error(Line("#ff0000ff", Shout(label), message, context));

    private static string Shout(string? label) => $"<!!!--{label}--!!!>";

    private static string Line(string color, string? label, string? message, object? context) =>
        $"<color={color}>{label}:</color>{message}" + (context is null ? "" : $" ({context})");
}
