namespace VudIruv.Tests;

/// <summary>The test assembly's entry point: a game that saves a growing count in every frame until it is killed.</summary>
public static class EndlessSaver
{
    /// <summary>Makes each save large enough for a kill to land in the middle of it.</summary>
    public static readonly string Ballast = new('x', 500_000);

    /// <param name="args">The data folder and the content folder.</param>
    public static void Main(string[] args)
    {
        var host = new HeadlessHost(args[0], args[1]);
        App.Start(host);
        if ((SaveTest.LogIn() ?? SaveTest.Continue("Chapter1")) is { } failure) throw new InvalidDataException(failure);

        // Should the test die first, this must not save for ever.
        for (var frame = 0; frame < 1000; frame++)
        {
            var count = Visitor.SaveData.GetData("first", 0) + 1;
            Visitor.SaveData.SetData("first", count);
            Visitor.SaveData.SetData("ballast", Ballast);
            Visitor.SaveData.SetData("last", count);
            Visitor.SaveData.SaveNow();
            host.Step();
            Console.WriteLine(count);
        }
    }
}
