namespace VudIruv.Samples;

/// <summary>Every sample, by name. A new sample is one entry here and one scene.</summary>
public static class SampleCatalog
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        new("one-stroke", "OneStroke", "Draw one path through a grid of cells."),
        new("clock", "ClockSample", "Turn a clock's hands by dragging round the dial."),
        new("parking", "ParkingSample", "Drop planes on the free stands of an airfield."),
        new("ship-grid", "ShipGridSample", "The same stands, laid out by a grid list."),
        new("navigation", "NavigationSample", "Move between buttons with the arrow keys, press with space."),
        new("rich-tag", "RichTagSample", "Turn tagged text into coloured text."),
        new("inspector", "InspectorSample", "The lists that an authoring tool offers for text fields."),
        new("tree-nodes", "TreeNodesSample", "A behaviour tree of three example actions."),
        new("example-app", "ExampleApp", "A small application of views and windows, with save slots.") { Prepare = LogInOnTheDesktop },
        new("tweens", "TweenSample", "One button for each kind of tween."),
        new("paint", "PaintSample", "Paint on a canvas that keeps its pages."),
        new("diagnostics", "DiagnosticsSample", "A window of frame rate, memory, system and display facts."),
        new("digit-roller", "DigitRollerSample", "Roll a wheel of digits, as on a combination lock."),
        new("demo-login", "DemoLoginSample", "Log in and register with panels that check their fields as they are typed.")
        {
            Prepare = SampleServer.Connect,
        },
        new("tracking", "TrackingSample", "Send the store-channel tracking event.") { Prepare = SampleServer.Connect },
        new("login-system", "LoginSystemSample", "Start the account windows and log in, register or log out.")
        {
            Prepare = () => SampleServer.Connect() && LoadTexts(),
        },
        new("chat", "ChatSample", "Talk in a chat room.")
        {
            Prepare = SampleServer.Connect,
            Opened = () => Stage.FindComponent<TamselGameService.ChatExample>()!.testToken = SampleServer.DemoToken(),
        },
        new("maps", "MapSample", "Upload, search and download players' maps.") { Prepare = SampleServer.Connect },
        new("sensitive-words", "SensitiveWordsSample", "Star out and find the rude words of a sentence.")
        {
            Prepare = SampleServer.Connect,
        },
        new("anti-addiction", "AntiAddictionSample", "Drive the minor-protection kit: start it, switch accounts, pay.")
        {
            Prepare = SampleServer.Connect,
        },
        new("publication-number", "PublicationNumberSample", "Ask for a project's publication approval number.")
        {
            Prepare = SampleServer.Connect,
        },
    ];

    /// <summary>The sample of that name, or null.</summary>
    public static Sample? Find(string? name) => All.FirstOrDefault(sample => sample.Name == name);

    // A desktop has no store channel to log in through: the application opens the default user's saves.
    private static bool LogInOnTheDesktop()
    {
        if (LoginFlow.CurrentLoginFlow is null) LoginFlow.CreateCustomLoginFlow<DefaultLoginFlow>(enableSlot: true);
        return true;
    }

    // The account windows' labels are texts of the localization, in the language that the user chose last.
    private static bool LoadTexts()
    {
        Visitor.Localization.Init(Visitor.UserData.LanguageId, LanguageId.None, LanguageId.English);
        return true;
    }

    public static void PrintNames(TextWriter writer)
    {
        foreach (var sample in All) writer.WriteLine(sample.Name);
    }
}
