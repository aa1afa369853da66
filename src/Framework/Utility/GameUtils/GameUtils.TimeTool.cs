using System.Globalization;

namespace VudIruv;

public static partial class GameUtils
{
    /// <summary>A stopwatch that always measures from its beginning, and time-stamped file names.</summary>
    public static class TimeTool
    {
        public static double timeStamp;

        static TimeTool() => ProcessState.OnReset(() => timeStamp = 0);

        public static void BeginCountTime(string? message)
        {
            timeStamp = GetTimeStamp();
            if (!string.IsNullOrEmpty(message))
                Log.Info(message);
        }

        public static void EndCountTime(string message) => Log.Info($"{message} {GetTimeStamp() - timeStamp:0.000}s");

        public static double GetTimeStamp() => ZunTool.GetTimeStamp();

        public static string GetTimeFileName() => Time.Wall.ToString("yyyyMMdd_HH", CultureInfo.InvariantCulture);
    }
}
