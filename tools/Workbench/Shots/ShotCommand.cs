/*
 * Turns one subject into a PNG: a texture is written out as it is, while a scene is first brought
 * up and run for a while. Run tells the two apart and writes the file; Shoot drives the scene,
 * reached by LoadBare without the launcher or by Visit through it. Game ids are then unlocked,
 * objects opened and frames run, in that order, before the screen is captured. When the scene
 * cannot be reached or an object to open is missing, Run returns 1 and writes no file.
 */
using System.CommandLine;

namespace Offcuts.Workbench;

/// <summary>Draws a scene, one of its close-ups or a picture into a PNG file, with no window.</summary>
internal static class ShotCommand
{
    /// <summary>
    /// Seconds allowed for two waits: real time for the game to arrive, and frame time for
    /// narration still being typed after the run asked for.
    /// </summary>
    private const float Patience = 30;

    private static readonly Argument<string> Subject =
        new("scene") { Description = "A scene's name, or a picture's resource path." };
    private static readonly Option<FileInfo> Output = new("--out") { Description = "The PNG file to write.", Required = true };
    private static readonly Option<string[]> Open =
        new("--open") { Description = "A close-up or hidden object to show; may be repeated." };
    private static readonly Option<string[]> Unlock =
        new("--unlock") { Description = "A game id to unlock once the scene is in; may be repeated." };
    private static readonly Option<bool> Bare = new("--bare") { Description = "Does not load the launcher first." };

    private static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "How long the scene runs before it is drawn; then it runs on until the narration has been typed.",
        DefaultValueFactory = _ => 1,
    };

    public static Command Create()
    {
        var command = new Command("shot", "Draws a scene, one of its close-ups or a picture into a PNG file.")
        {
            Subject, Output, Open, Unlock, EngineRun.LanguageOption, Seconds, Bare, EngineRun.WindowOption, EngineRun.SizeOption,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        using var run = new EngineRun(line);
        var subject = line.GetRequiredValue(Subject);
        // A scene's name wins over a picture's path, and what is neither goes on to Shoot as a
        // scene.
        var picture = Scenes.Exists(subject) ? null : Resources.Load<Texture>(subject);
        if ((picture ?? Shoot(subject, line, run)) is not { } shot)
            return 1;

        var file = line.GetRequiredValue(Output);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, shot.EncodePng());
        return run.ExitCode;
    }

    private static Texture? Shoot(string scene, ParseResult line, EngineRun run)
    {
        if (!(line.GetValue(Bare) ? LoadBare(scene) : Visit(scene, run)))
            return null;

        run.Step();
        foreach (var gameId in line.GetValue(Unlock) ?? [])
            Visitor.MiniGame.TryUnlock(gameId);
        // Stops at the first path that is not found, leaving those after it unopened.
        if (!(line.GetValue(Open) ?? []).All(Show))
            return null;
        var narration = new NarrationWatch();
        // With --seconds 1 about 60 frames run, then more while the narration is being typed,
        // until left reaches -30: some 31 seconds at most. With 0 none runs, since the watch has
        // seen no text yet and reports no typing.
        for (var left = line.GetValue(Seconds); left > 0 || (narration.IsTyping && left > -Patience); left -= HeadlessHost.FrameLength)
        {
            run.Step();
            narration.Watch();
        }

        return Screen.Capture();
    }

    /// <summary>Loads the scene alone, with the few services that it needs to be shown, and a camera if it has none.</summary>
    internal static bool LoadBare(string scene)
    {
        BareServices.Ready();
        if (!Scenes.Load(scene))
            return false;
        if (Camera.Main is null)
            new SceneObject("Camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        return true;
    }

    /// <summary>Starts the game and goes to the scene as a player would, so that its views are drawn too.</summary>
    private static bool Visit(string scene, EngineRun run)
    {
        if (!GameStart.Launch())
            return false;
        // Launching already leads here, and waiting for arrival would play on past it.
        if (scene == GameStart.FirstScene)
            return true;
        if (!AwaitArrival(run))
            return false;

        // A card or an ending is reached through the game's own managers and awaited below; the
        // menu is where the launch has led already. Any other scene is loaded directly, once the
        // current view is closed, and returns without a wait.
        if (CardCfg.Instance.GetDataBySceneName(scene) is { } card)
        {
            Visitor.GameController.JumpToCard(card);
        }
        else if (scene.EndsWith(LevelManager.EndSceneSuffix, StringComparison.Ordinal))
        {
            Visitor.Level.LoadScene(scene);
        }
        else if (scene != LevelManager.MenuSceneName)
        {
            if (Visitor.View.CurrentView is { } menu)
                Visitor.View.CloseView(menu);
            return Scenes.Load(scene);
        }

        return AwaitArrival(run) && Scenes.CurrentName == scene;
    }

    private static bool AwaitArrival(EngineRun run)
    {
        // The limit is on the host's real clock, not on frames; a game that has arrived already
        // runs none.
        for (var end = App.Host.RealSeconds + Patience; !GameStart.HasArrived && App.Host.RealSeconds < end;)
            run.Step();
        if (!GameStart.HasArrived)
            Log.Error($"The game did not get beyond {Scenes.CurrentName}.");
        return GameStart.HasArrived;
    }

    /// <summary>Opens a close-up, or shows a hidden object with its ancestors.</summary>
    internal static bool Show(string path)
    {
        if (Stage.Find(path, includeInactive: true) is not { } target)
        {
            Log.Error($"{Scenes.CurrentName} has no object \"{path}\".");
            return false;
        }

        target.GetComponent<MiniGameRoot>()?.Show();
        // An object shows only while its ancestors are active too, so the whole chain up to the
        // root is switched on.
        for (var node = target.Transform; node is not null; node = node.Parent)
            node.SceneObject.SetActive(true);
        return true;
    }
}
