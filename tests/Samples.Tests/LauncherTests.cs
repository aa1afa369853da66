/*
 * Opens each sample in the catalogue and lets it run, then checks the command line program in a
 * process of its own, for its list and for its refusal of an unknown name.
 */
using System.Diagnostics;

namespace VudIruv.Samples.Tests;

public class LauncherTests : SampleTest
{
    /// <summary>
    /// The theory takes its cases from the catalogue, so a sample added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Names => [.. SampleCatalog.All.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySampleOpensAndRunsWithoutAnError(string name)
    {
        Open(name);
        Advance(2);
        Assert.NotEmpty(Stage.Roots);
    }

    [Fact]
    public void TheCommandListsTheSamplesAndRefusesAnUnknownOne()
    {
        var (listed, _, listCode) = Run("--list");
        // Trailing line breaks and the platform's line endings are evened out; names and order
        // must match the catalogue exactly.
        Assert.Equal((0, string.Join('\n', SampleCatalog.All.Select(sample => sample.Name))), (listCode, listed.TrimEnd().ReplaceLineEndings("\n")));

        var (_, refused, refusedCode) = Run("no-such-sample");
        Assert.NotEqual(0, refusedCode);
        Assert.Contains("no-such-sample", refused);
        // The refusal must also offer known names, of which this is one.
        Assert.Contains("one-stroke", refused);
    }

    private static (string Out, string Error, int Code) Run(string argument)
    {
        // The program is expected beside the tests' own assembly and is started through the dotnet
        // command.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Offcuts.Samples.dll"), argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs: a full pipe would block it, and it would
        // never exit.
        var (output, error) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)));
        return (output.Result, error.Result, process.ExitCode);
    }
}
