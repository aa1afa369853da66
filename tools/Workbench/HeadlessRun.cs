using System.CommandLine;
using System.Globalization;

namespace Offcuts.Workbench;

/// <summary>One run of the engine with no window, on the checkout's content. It prints each distinct error.</summary>
internal sealed class HeadlessRun : IDisposable
{
    private readonly DirectoryInfo? _scratch;
    private readonly HashSet<string> _errors = [];

    /// <param name="command">The command line, for <see cref="ContentOption"/>.</param>
    /// <param name="dataFolder">Where saves go; by default a temporary folder that is deleted afterwards.</param>
    public HeadlessRun(ParseResult command, string? dataFolder = null)
    {
        dataFolder ??= (_scratch = Directory.CreateTempSubdirectory("offcuts-")).FullName;
        var extra = command.GetValue(ContentOption) ?? [];
        Host = new HeadlessHost(dataFolder, [.. extra.Select(folder => folder.FullName), Path.Combine(RepositoryRoot, "content")])
        {
            Language = CultureInfo.GetCultureInfo("en"),
        };
        Log.Written += Print;
        App.Start(Host);
    }

    public static Option<DirectoryInfo[]> ContentOption { get; } = new Option<DirectoryInfo[]>("--content")
    {
        Description = "A content folder to put in front of the game's; may be repeated.",
        Recursive = true,
    }.AcceptExistingOnly();

    /// <summary>The checkout that holds the workbench's binaries.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    public HeadlessHost Host { get; }

    public int ErrorCount => _errors.Count;

    public int ExitCode => ErrorCount == 0 ? 0 : 1;

    public void Dispose()
    {
        App.Shutdown();
        Log.Written -= Print;
        _scratch?.Delete(recursive: true);
    }

    private static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Offcuts.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The workbench runs only inside a checkout.");
        return folder.FullName;
    }

    private void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && _errors.Add(entry.Message))
            Console.Error.WriteLine(entry.Message.Replace(RepositoryRoot + Path.DirectorySeparatorChar, ""));
    }
}
