/*
 * Reads the port from the command line, starts the server with one ready account, prints its
 * addresses, and waits until it is interrupted. The exit code is 0 after an interruption and 1 if
 * an IOException stops it.
 */
using System.CommandLine;

namespace Offcuts.StandIn;

/// <summary>Runs the server until it is interrupted.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // The type ushort makes the parser refuse anything outside 0 to 65535.
        Option<ushort> port = new("--port") { Description = "0 takes a free one.", DefaultValueFactory = _ => 5380 };
        var command = new RootCommand("Answers as the game's web services do, from memory and on loopback only.") { port };
        command.SetAction((line, interrupted) => Serve(line.GetValue(port), interrupted));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(int port, CancellationToken interrupted)
    {
        try
        {
            using var server = StandInServer.Start(port, Console.Out);
            server.Accounts.Add("visitor", "ticket_0001", "Wren");
            Console.WriteLine($"""
                Account service  {server.Url}  (account visitor, password ticket_0001)
                Chat             {server.ChatUrl}
                Object store     {server.ObjectStoreUrl}  (id {server.ObjectStore.ApplicationId}, key {server.ObjectStore.Key})
                """);
            // The endless delay ends only by cancellation. Suppressing the exception lets the
            // method run on to return 0, and the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
