using System.CommandLine;
using System.Globalization;

namespace Offcuts.Workbench;

/// <summary>Draws a scene, one of its close-ups or a picture into a PNG file, with no window.</summary>
internal static class ShotCommand
{
    private const string FirstScene = "Launcher";

    private static readonly Argument<string> Subject =
        new("scene") { Description = "A scene's name, or a picture's resource path." };
    private static readonly Option<FileInfo> Output = new("--out") { Description = "The PNG file to write.", Required = true };
    private static readonly Option<string[]> Open =
        new("--open") { Description = "A close-up or hidden object to show; may be repeated." };
    private static readonly Option<string> Language =
        new("--language") { Description = "en or zh.", DefaultValueFactory = _ => "en" };
    private static readonly Option<bool> Bare = new("--bare") { Description = "Does not load the launcher first." };

    private static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "How long the scene runs before it is drawn.",
        DefaultValueFactory = _ => 1,
    };

    public static Command Create()
    {
        Language.AcceptOnlyFromAmong("en", "zh");
        var command = new Command("shot", "Draws a scene, one of its close-ups or a picture into a PNG file.")
        {
            Subject, Output, Open, Language, Seconds, Bare,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        using var run = new HeadlessRun(line);
        run.Host.Language = CultureInfo.GetCultureInfo(line.GetValue(Language) == "zh" ? "zh-CN" : "en");
        var subject = line.GetRequiredValue(Subject);
        var picture = Scenes.Exists(subject) ? null : Resources.Load<Texture>(subject);
        if ((picture ?? Shoot(subject, line, run.Host)) is not { } shot)
            return 1;

        var file = line.GetRequiredValue(Output);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, shot.EncodePng());
        return run.ExitCode;
    }

    private static Texture? Shoot(string scene, ParseResult line, HeadlessHost host)
    {
        if (scene != FirstScene && !line.GetValue(Bare) && !Scenes.Load(FirstScene) || !Scenes.Load(scene))
            return null;
        if (Camera.Main is null)
            new SceneObject("Camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);

        host.Step();
        if (!(line.GetValue(Open) ?? []).All(Show))
            return null;
        for (var left = line.GetValue(Seconds); left > 0; left -= HeadlessHost.FrameLength)
            host.Step();
        return Screen.Capture();
    }

    private static bool Show(string path)
    {
        if (Stage.Find(path, includeInactive: true) is not { } target)
        {
            Log.Error($"{Scenes.CurrentName} has no object \"{path}\".");
            return false;
        }

        for (var node = target.Transform; node is not null; node = node.Parent)
            node.SceneObject.SetActive(true);

        // A close-up stays active while it is shut, and hides its children: the game and the backdrop beside it.
        if (target.Transform.Find("Game") is not null)
        {
            foreach (var child in target.Transform)
                child.SceneObject.SetActive(true);
        }

        return true;
    }
}
