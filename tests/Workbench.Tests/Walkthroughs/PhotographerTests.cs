/*
 * Plays from launch to a card, opens its close-up and solves it, and checks when the photographer
 * takes its pictures. A picture counts as taken once its file exists, and Run then returns the
 * narration of that very frame, which must be the whole line. Frames before the photographer is
 * made go through StepUntil, later ones through Run, which calls Watch after each step.
 */
using QuarnNew;
using VudIruv;

namespace Offcuts.Workbench.Tests;

public class PhotographerTests : EngineTest
{

    /// <summary>
    /// A fresh name for each run matters, because a picture left by an earlier one would end the
    /// waits too soon.
    /// </summary>
    private readonly string _shots = Path.Combine(Path.GetTempPath(), $"offcuts-shots-{Guid.NewGuid():N}");
    private Photographer _photographer = null!;

    public override void Dispose()
    {
        if (Directory.Exists(_shots)) Directory.Delete(_shots, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ACloseUpIsShotWithItsLineWhole_AndWhenSolvedStaysOpenUntilItIsRead()
    {
        // The sentence is repeated three times, so that a picture taken too early would catch only
        // a part of it.
        var words = string.Join(' ', Enumerable.Repeat("The hands still point at ten past seven.", 3));
        foreach (var table in new[] { "localize_EN", "localize_CN" })
        {
            var file = $"Config/localize/{table}.csv";
            // The shared table is copied with two rows added, in both languages, so the ids are
            // known whichever is in use. TrimEnd keeps a blank row from coming between.
            WriteContent(file, File.ReadAllText(Resources.FindFile(file)!).TrimEnd() + $"\nshot_opened,{words}\nshot_solved,{words}\n");
        }

        Step();
        Assert.True(GameStart.Launch());
        StepUntil(() => GameStart.HasArrived);
        Visitor.GameController.JumpToCard(CardCfg.Instance.GetDataByID("c1_gate")!);
        StepUntil(() => GameStart.HasArrived);
        _photographer = new Photographer(new DirectoryInfo(_shots));
        Run(until: () => !_photographer.IsWaiting);

        var closeUp = Stage.FindComponent<MiniGameRoot>(includeInactive: true)!;
        var shot = $"{Scenes.CurrentName}-{closeUp.SceneObject.Name}";
        closeUp.Show();
        Say("shot_opened");
        Assert.Equal(words, Run(until: () => File.Exists(Path.Combine(_shots, shot + ".png"))));

        Visitor.MiniGame.TryUnlock(closeUp.miniGame!.miniGameID);
        Say("shot_solved");
        Assert.Equal(words, Run(until: () => File.Exists(Path.Combine(_shots, shot + "-solved.png"))));
        // The close-up must still be open when its solved picture is taken, and only then may it
        // close.
        Assert.True(closeUp.IsActive);
        Run(until: () => !closeUp.IsActive);
        Assert.Equal(words, Sight.Narration);
    }

    /// <summary>Puts a line of its own on the narration bar, after the one that the close-up itself says.</summary>
    private void Say(string line)
    {
        Run(frames: 1);
        Visitor.Dialogue.ShowDialogues([line]);
    }

    /// <summary>Runs frames under the photographer's eye, and returns the narration as it was on the last of them.</summary>
    private string Run(Func<bool>? until = null, int frames = int.MaxValue)
    {
        until ??= () => false;
        // The condition is tested before each step, so no frame runs if it already holds. With
        // frames at 1, exactly one runs. The limit is 20 seconds of real time, so a picture that
        // never comes fails the test instead of hanging it.
        for (var end = Host.RealSeconds + 20; !until() && frames-- > 0;)
        {
            Assert.True(Host.RealSeconds < end);
            Step();
            _photographer.Watch();
        }

        return Sight.Narration ?? "";
    }
}
