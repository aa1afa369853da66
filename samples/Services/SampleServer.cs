using Offcuts.StandIn;
using TamselGameService;
using VudIruv.AntiAddiction;

namespace VudIruv.Samples;

/// <summary>
/// The web services that a sample talks to: those at the address given on the command line, or else a stand-in server of the
/// samples' own, started on a free loopback port when the first such sample opens and kept until the process ends.
/// </summary>
public static class SampleServer
{
    /// <summary>The account that the stand-in knows from the start.</summary>
    public const string DemoAccount = "visitor";

    public const string DemoPassword = "ticket_0001";

    // Where a service given by its address takes chat connections, as the stand-in does.
    private const string ChatPath = "/chat";

    private static StandInServer? _standIn;
    private static Account? _demo;

    static SampleServer() => ProcessState.OnReset(() =>
    {
        _standIn?.Dispose();
        (_standIn, _demo, Address) = (null, null, null);
    });

    /// <summary>The base address of the services to use in place of a stand-in; null starts one.</summary>
    public static string? Address { get; set; }

    /// <summary>The stand-in when the samples run their own, else null.</summary>
    public static StandInServer? StandIn => _standIn;

    /// <summary>Whether the text is an address that the samples can talk to.</summary>
    public static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Points the web-service client and the minor-protection kit at the services. Always true, to be a prepare step.</summary>
    public static bool Connect()
    {
        var url = Address?.TrimEnd('/') ?? Start().Url;
        var config = ServiceConfig.Instance;
        config.url = url;
        config.chatUrl = Address is null ? _standIn!.ChatUrl : "ws" + url["http".Length..] + ChatPath;
        PublishInformation.querySingleProjectDataPath = url + AntiAddictionService.PublicationPath;
        if (AntiSetting.Instance is { } kit)
        {
            kit.isOfflineMode = false;
            kit.isAntiDataUrl = url + AntiAddictionService.SettingsPath;
        }

        return true;
    }

    /// <summary>
    /// The token that the last login stored, when the server knows it; else, when the server is the samples' own, a new one of
    /// the demo account; else "".
    /// </summary>
    public static string DemoToken()
    {
        var stored = UserModule.Token;
        if (_standIn is null || _demo is null) return stored;
        return _standIn.Accounts.OwnerOf(stored) is null ? _standIn.Accounts.IssueToken(_demo) : stored;
    }

    private static StandInServer Start()
    {
        if (_standIn is not null) return _standIn;
        // What a real service would send elsewhere, such as a captcha's text message, shows in the samples' log instead.
        _standIn = StandInServer.Start(output: new LogLines());
        _demo = _standIn.Accounts.Add(DemoAccount, DemoPassword, "Wren");
        return _standIn;
    }

    /// <summary>Writes each line that it is given to the log.</summary>
    private sealed class LogLines : StringWriter
    {
        public override void WriteLine(string? value) => Log.Info(value ?? "");
    }
}
