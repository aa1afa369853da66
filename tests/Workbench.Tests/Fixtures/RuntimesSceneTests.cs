/*
 * Loads one scene with a skeleton, a kite, a falling ball, a light and a film, steps it for 240
 * frames while gathering what moved, and then judges it all at the end. Things that could pass by
 * between frames, such as bounces, are counted inside the loop.
 */
namespace Offcuts.Workbench.Tests;

/// <summary>
/// The test scene that has every runtime at work, as `scripts/workbench shot Runtimes --bare --content tests/content`
/// draws it, with or without `--window`. Here it runs on the manual clock, and each runtime must be seen to move.
/// </summary>
public class RuntimesSceneTests : EngineTest
{
    protected override IEnumerable<string> SharedContent => [Path.Combine(RepositoryRoot, "tests", "content")];

    [Fact]
    public void TheSkeletonMixesTwoAnimations_ATreeDrivesTweens_ABodyBounces_ALightShines_AndAFilmPlays()
    {
        Assert.True(Scenes.Load("Runtimes"));
        var figure = Stage.FindComponent<Skeleton>()!;
        var kite = Stage.Find("Kite")!.Transform;
        var ball = Stage.FindComponent<Body2D>()!;
        var film = Stage.FindComponent<FilmPlayer>()!;
        var glow = Stage.Find("Glow")!.GetComponent<Light2D>()!;
        var (kiteStart, kiteFarthest, bounces, lastFall) = (kite.Position, 0f, 0, 0f);
        var filmPictures = new HashSet<Color>();

        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Step();
            kiteFarthest = Math.Max(kiteFarthest, Vector3.Distance(kite.Position, kiteStart));
            // A bounce is a fall faster than 1 on one frame and a rise faster than 1 on the next,
            // so a ball that trembles at rest is not counted.
            if (lastFall < -1 && ball.Velocity.Y > 1)
                bounces++;
            lastFall = ball.Velocity.Y;
            // One pixel of the film is sampled every tenth frame, 24 times in all. The set keeps
            // only differing colours, and more than two must turn up.
            if (frame % 10 == 0)
                filmPictures.Add(Camera.Main!.Capture(192, 108).GetPixel(53, 74));
        }

        var pose = figure.Pose!;
        var asset = figure.Asset!;
        var (arm, leg) = (asset.IndexOfBone("arm"), asset.IndexOfBone("legL"));
        var tracks = figure.Tracks!;
        Assert.Equal(("walk", "wave"), (tracks[0]!.Animation.Name, tracks[1]!.Animation.Name));
        Assert.InRange(pose[arm, Channel.Rotation], 110, 150);
        Assert.InRange(pose[leg, Channel.Rotation], -22, 22);
        // Zero lies inside the range above, so this rules out a leg that never left its rest
        // angle.
        Assert.NotEqual(0, pose[leg, Channel.Rotation]);

        Assert.True(kiteFarthest > 2, $"The kite went {kiteFarthest} units.");
        Assert.True(bounces >= 2, $"The ball bounced {bounces} times.");
        Assert.True(film.IsPlaying);
        Assert.True(filmPictures.Count > 2, "The film stood still.");

        // No frame is stepped between the two captures, so the light is the only thing that
        // differs at that pixel.
        var lit = Brightness(Screen.Capture().GetPixel(1500, 780));
        glow.Enabled = false;
        Assert.True(lit > Brightness(Screen.Capture().GetPixel(1500, 780)) + 0.2f);
    }

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
}
