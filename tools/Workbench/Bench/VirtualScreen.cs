using System.Diagnostics;

namespace Offcuts.Workbench;

/// <summary>A virtual X screen of 1920x1080 for the figures that need a window, where there is no display.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    private VirtualScreen(Process server, string display) => (_server, Display) = (server, display);

    public static bool IsNeeded => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "";

    /// <summary>Its name, such as ":90", for the variable DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Starts a screen of its own, on a display number that no other X server has claimed.</summary>
    public static VirtualScreen Open()
    {
        // Several may be opened at once, so a number is claimed by its server's lock file and tried again if that is refused.
        for (var number = 90; number < 190; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock")) continue;
            var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }) ?? throw new InvalidOperationException("Xvfb does not start.");
            for (var wait = 0; wait < 100 && !server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}"); wait++) Thread.Sleep(50);
            if (!server.HasExited) return new VirtualScreen(server, $":{number}");
            server.Dispose();
        }

        throw new InvalidOperationException("No display number is free.");
    }

    /// <summary>
    /// Runs the workbench again with these arguments on a virtual screen of its own, and returns its exit code. A process
    /// cannot give its native libraries a display after it has started, so the run is a new one.
    /// </summary>
    public static int RunOnOne(string[] arguments)
    {
        using var screen = Open();
        var self = new ProcessStartInfo("dotnet", [typeof(VirtualScreen).Assembly.Location, .. arguments]);
        self.Environment["DISPLAY"] = screen.Display;
        using var run = Process.Start(self)!;
        run.WaitForExit();
        return run.ExitCode;
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
