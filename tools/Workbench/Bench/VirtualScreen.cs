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

    /// <summary>Starts a screen of its own, on a display number that the X server chooses as free, so that many may start at once.</summary>
    public static VirtualScreen Open()
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb does not start.");
        server.BeginErrorReadLine();
        if (server.StandardOutput.ReadLine() is not { Length: > 0 } number)
        {
            server.Dispose();
            throw new InvalidOperationException("Xvfb does not start.");
        }

        return new VirtualScreen(server, $":{number}");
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
