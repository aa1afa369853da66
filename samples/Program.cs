/*
 * Declares the command line and runs the desktop application on it. Preflight either ends the run
 * with an exit code, 0 after listing the names or 2 for a missing or unknown sample, or returns
 * null once a sample is chosen.
 */
using System.CommandLine;
using Offcuts.Engine.Sdl;
using VudIruv.Samples;

Argument<string?> name = new("NAME") { Description = "The sample to open", Arity = ArgumentArity.ZeroOrOne };
Option<bool> list = new("--list") { Description = "Prints the names of the samples, one a line" };
Option<string?> server = new("--server")
{
    Description = "The address of the web services that the samples which need them talk to; without it they start a stand-in",
};
server.Validators.Add(result =>
{
    if (result.GetValue(server) is { } address && !SampleServer.IsAddress(address))
        result.AddError($"\"{address}\" is not an http or https address.");
});
// Preflight sets this before the opening callback reads it, which is why the callback can use it
// without a null check.
Sample? chosen = null;

return new DesktopApp("Offcuts Samples", "Small scenes that show the framework at work.", () => chosen!.Open())
{
    Extras = { name, list, server },
    Preflight = line =>
    {
        if (line.GetValue(list))
        {
            SampleCatalog.PrintNames(Console.Out);
            return 0;
        }

        SampleServer.Address = line.GetValue(server);
        chosen = SampleCatalog.Find(line.GetValue(name));
        if (chosen is not null) return null;

        Console.Error.WriteLine(line.GetValue(name) is { } unknown ? $"There is no sample \"{unknown}\". The samples are:" : "Name a sample:");
        SampleCatalog.PrintNames(Console.Error);
        return 2;
    },
}.Run(args);
