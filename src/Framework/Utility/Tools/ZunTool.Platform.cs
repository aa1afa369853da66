using System.Diagnostics;

namespace VudIruv;

public static partial class ZunTool
{
    public static void Quit() => App.Quit();

    public static void OpenURL(string? url) => App.OpenLink(url);

    public static void CopyToClipboard(string content) => App.Host.Clipboard = content;

    /// <summary>A new texture with that part of the screen.</summary>
    public static Texture CaptureScreenshot(Rect rect) => Screen.Capture(rect);

    /// <summary>An authoring aid; a built game shows no folders.</summary>
    public static void RevealInFinder(string folder) { }

    public static void ProcessCommand(string command, string argument, bool isWaitForExit, Action? OnExitAction = null) =>
        ProcessCommand(command, argument, "", isWaitForExit, OnExitAction);

    /// <summary>
    /// Runs an external program. With an exit callback the call returns at once and the main thread is told later.
    /// </summary>
    public static void ProcessCommand(
        string command, string argument, string workingDirectory = "", bool waitForExit = true, Action? OnExitAction = null)
    {
        Log.Info($"执行任务命令行：command ===> {command} | argument ===> {argument}");
        var process = Process.Start(new ProcessStartInfo(command, argument)
        {
            WorkingDirectory = workingDirectory,
            UseShellExecute = true,
            ErrorDialog = true,
        });

        if (OnExitAction is not null) new Thread(() => Log.Guard(AwaitExit)) { IsBackground = true }.Start();
        else if (waitForExit) AwaitExit();
        else process?.Dispose();

        void AwaitExit()
        {
            using (process) process?.WaitForExit();
            if (OnExitAction is not null) MainThread.Post(OnExitAction);
        }
    }
}
