using System.Text.RegularExpressions;
using EngineLog = Offcuts.Engine.Log;

namespace TamselGameService;

/// <summary>The client's diagnostic lines: written only when the settings ask for them, and never with a secret in them.</summary>
public static partial class LogUtils
{
    private const int LongestLine = 2000;

    public static void Log(object? message, object? context = null)
    {
        if (ServiceConfig.Instance.showLog) EngineLog.Info(Line(message, context));
    }

    public static void LogError(object? message, object? context = null)
    {
        if (ServiceConfig.Instance.showLog) EngineLog.Error(Line(message, context));
    }

    /// <summary>Hides the values of the JSON members that hold a password, a token or a captcha.</summary>
    public static string Mask(string text) => SecretMember().Replace(text, "$1\"***\"");

    private static string Line(object? message, object? context) =>
        Mask(Head(context is null ? $"{message}" : $"{message} ({context})"));

    // A reply may run to megabytes, and its beginning is enough to tell what it was.
    private static string Head(string line)
    {
        if (line.Length <= LongestLine)
            return line;

        var cut = char.IsHighSurrogate(line[LongestLine - 1]) ? LongestLine - 1 : LongestLine;
        return $"{line[..cut]}… ({line.Length - cut} more characters)";
    }

    // A pattern and not a parser, because the text may be cut short or be only partly JSON.
    [GeneratedRegex("""("(?:password|token|captcha)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[\w.+-]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();
}
