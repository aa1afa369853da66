/*
 * Holds one EngineRun open while the content is surveyed and the rules log their breaches; only
 * then does it print the file and error counts and hand the run's exit code back to the command
 * line.
 */
using System.CommandLine;

namespace Offcuts.Workbench;

/// <summary><c>check</c>: loads all content and applies <see cref="ContentRules"/> to it.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Loads every content file and reports each mistake with its file and line.");
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult command)
    {
        using var run = new EngineRun(command);
        var content = ContentSurvey.Run();
        ContentRules.Enforce(content);
        Console.WriteLine($"{content.FileCount} files, {run.ErrorCount} errors");
        return run.ExitCode;
    }
}
