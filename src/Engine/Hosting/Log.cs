using System.Globalization;

namespace Offcuts.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level}: {Message}";
}

/// <summary>The log: a file in the data folder, and an event for whoever wants to capture it. Any thread may write.</summary>
public static class Log
{
    public const string FileName = "offcuts.log";

    private static readonly Lock Gate = new();
    private static StreamWriter? _file;

    static Log() => ProcessState.OnReset(() =>
    {
        Close();
        Written = null;
    });

    /// <summary>Raised on the writer's thread, one entry at a time.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is EngineObject ? $"{source}: {exception}" : exception);

    /// <summary>Runs a callback and logs what it throws, so that one faulty listener cannot stop the frame.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(static each => each(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, argument);
        }
    }

    /// <summary>Starts this run's file and keeps the last run's beside it. The game runs without one if it must.</summary>
    internal static void Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            lock (Gate)
                _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warning($"The log cannot be written to {path}: {exception.Message}");
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            _file?.BaseStream.Dispose();
            _file = null;
        }
    }

    private static void Write(LogLevel level, object? message)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "null");
        lock (Gate)
        {
            try
            {
                _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Time.Unscaled,9:0.000} {entry}"));
                _file?.Flush();
            }
            catch (IOException)
            {
                Close();
            }

            Written?.Invoke(entry);
        }
    }
}
