using System.CommandLine;
using Offcuts.Workbench;

var root = new RootCommand("Shows and proves the game without a window. Every command exits 0 only when all is well.")
{
    HeadlessRun.ContentOption,
    CheckCommand.Create(),
    ShotCommand.Create(),
};
return root.Parse(args).Invoke();
