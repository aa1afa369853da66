/*
 * Gathers the workbench's commands under one root, parses the arguments and hands back the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using Offcuts.Workbench;

var root = new RootCommand("Shows and proves the game without a window. Every command exits 0 only when all is well.")
{
    EngineRun.ContentOption,
    CheckCommand.Create(),
    ShotCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    CrashCommand.Create(),
    DamageCommand.Create(),
};
return root.Parse(args).Invoke();
