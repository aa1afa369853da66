namespace VudIruv;

public static partial class ZunTool
{
    /// <summary>Seconds since 1970 by the local wall clock, with no regard to time zones.</summary>
    public static double GetTimeStamp(DateTime? date = null) => ((date ?? Time.Wall.DateTime) - DateTime.UnixEpoch).TotalSeconds;

    /// <param name="ceilMinus">Whether a begun minute counts as a whole one.</param>
    public static void SecondsToTime(int seconds, bool ceilMinus, out int hour, out int minute)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(seconds, 0), 60);
        (hour, minute) = Math.DivRem(ceilMinus && rest > 0 ? minutes + 1 : minutes, 60);
    }

    public static void SecondsToTime(int seconds, out int hour, out int minute) =>
        SecondsToTime(seconds, false, out hour, out minute);

    public static void SecondsToTime(int seconds, out int hour, out int minute, out int second)
    {
        SecondsToTime(seconds, out hour, out minute);
        second = Math.Max(seconds, 0) % 60;
    }

    /// <summary>A stopwatch that writes its laps to the log.</summary>
    public static class TimeTool
    {
        public static double timeStamp;

        static TimeTool() => ProcessState.OnReset(() => timeStamp = 0);

        public static void BeginCountTime(string? message)
        {
            timeStamp = GetTimeStamp();
            if (!string.IsNullOrEmpty(message)) Log.Info(message);
        }

        /// <summary>Logs the lap and begins the next.</summary>
        public static void EndCountTime(string message)
        {
            Log.Info($"{message} {GetTimeStamp() - timeStamp:0.000}s");
            BeginCountTime("");
        }
    }
}
