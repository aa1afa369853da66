using System.Diagnostics;

namespace Offcuts.Workbench;

/// <summary>A virtual X screen of 1920x1080 for the figures that need a window, where there is no display.</summary>
internal static class VirtualScreen
{
    public static bool IsNeeded => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "";

    /// <summary>
    /// Runs the workbench again with these arguments on a virtual screen of its own, and returns its exit code. A process
    /// cannot give its native libraries a display after it has started, so the run is a new one.
    /// </summary>
    public static int RunOnOne(string[] arguments)
    {
        // A display number that no other X server has claimed.
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X{n}-lock"));
        using var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb does not start.");
        try
        {
            for (var wait = 0; wait < 100 && !File.Exists($"/tmp/.X11-unix/X{number}"); wait++) Thread.Sleep(50);
            var self = new ProcessStartInfo("dotnet", [typeof(VirtualScreen).Assembly.Location, .. arguments]);
            self.Environment["DISPLAY"] = $":{number}";
            using var run = Process.Start(self)!;
            run.WaitForExit();
            return run.ExitCode;
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }
}
