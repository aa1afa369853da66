/*
 * Loads broken content of several kinds and checks that the complaint names the right place while
 * frames keep running. The constructor writes one good skeleton with its art, one torn film, and
 * starts a tween that counts frames. Each theory case then loads one faulty thing, and the shared
 * tail names the expected error, steps thirty frames and checks both the frame count and the
 * failures heard.
 */
namespace Offcuts.Engine.Tests;

/// <summary>Broken content is told with its file and line, and the frames go on round it.</summary>
public class BadInputTests : EngineTest
{
    private int _updates;

    public BadInputTests()
    {
        WriteContent("Signal.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><g id="post"><rect width="20" height="20"/></g></svg>
            """);
        WriteContent("Signal.skeleton.yaml", "art: Signal\nbones: { post: }\nanimations: { rest: { post.x: 1 } }");
        WriteContent("Torn.webp", "RIFF\0\0\0\0WEBPVP8 ");
        // Its callback runs once a frame, so _updates counts frames; the tween has to outlast the
        // thirty steps taken later.
        Tween.Value(0, 1, 10, _ => _updates++);
    }

    [Theory]
    [InlineData("skeleton", "Broken.skeleton.yaml:3: there is no bone 'arm'")]
    [InlineData("tree", "Broken.yaml:2: unknown TreeTask 'Wiat'; did you mean 'Wait'?")]
    [InlineData("film", "Torn.webp")]
    [InlineData("missing film", "")]
    [InlineData("animation", "no animation 'dance'")]
    public void IsToldWithItsFileAndLine_AndTheFramesGoOn(string what, string complaint)
    {
        List<string> failures = [];
        switch (what)
        {
            case "skeleton":
                WriteContent("Broken.skeleton.yaml", "art: Signal\nbones: { post: }\nanimations: { wave: { arm.rotate: 9 } }");
                Spawn<Skeleton>(skeleton => skeleton.Asset = Resources.Load<SkeletonAsset>("Broken"));
                break;
            case "tree":
                WriteContent("Broken.yaml", "BehaviorTreeAsset:\n  do: [Wiat: 1]");
                Spawn<BehaviorTree>(tree => tree.Asset = Resources.Load<BehaviorTreeAsset>("Broken"));
                break;
            case "film" or "missing film":
                var player = Spawn<FilmPlayer>(player => player.Clip = Resources.Load<FilmClip>(what == "film" ? "Torn" : "Nowhere"));
                // Attached before Play, so that a failure raised from there on is heard.
                player.Failed += failures.Add;
                player.Play();
                break;
            case "animation":
                Spawn<Skeleton>(skeleton => skeleton.Asset = Resources.Load<SkeletonAsset>("Signal")).AnimationName = "dance";
                break;
        }

        // The missing film expects no logged error, only the player's Failed event.
        if (complaint != "")
            ExpectError(complaint);
        Step(30);

        Assert.Equal(30, _updates);
        // Both film cases must raise Failed exactly once; the other cases never subscribe and stay
        // at 0.
        Assert.Equal(what.EndsWith("film", StringComparison.Ordinal) ? 1 : 0, failures.Count);
    }
}
