using System.Diagnostics;

namespace Offcuts.Workbench;

/// <summary>How long a headless frame of many updating objects takes, and how that grows with their number.</summary>
internal static class UpdateBench
{
    private const int Objects = 5000;
    private const int Tweening = 1000;

    /// <summary>Prints <c>update.ms</c> and <c>update.growth</c>.</summary>
    public static void Run(Action<string, double> report)
    {
        var small = FrameMilliseconds(Objects, Tweening);
        var large = FrameMilliseconds(Objects * 4, Tweening * 4);
        report("update.ms", small);
        report("update.growth", large / small);
    }

    /// <summary>The median of several runs' mean frame time, in milliseconds.</summary>
    private static double FrameMilliseconds(int objects, int tweening)
    {
        const int Warm = 60, Measured = 300, Runs = 3;
        var data = Directory.CreateTempSubdirectory("offcuts-bench-");
        try
        {
            var host = new HeadlessHost(data.FullName);
            App.Start(host);
            for (var i = 0; i < objects; i++)
            {
                var thing = new SceneObject($"Thing{i}");
                thing.AddComponent<Spinner>();
                thing.Transform.Position = new Vector3(i % 100, i / 100, 0);
                if (i < tweening) thing.Transform.MoveTo(thing.Transform.Position + new Vector3(5, 3, 0), 1 + i % 7 * 0.25f).Looped(style: LoopStyle.Yoyo);
            }

            var runs = new List<double>();
            for (var run = 0; run < Runs; run++)
            {
                for (var frame = 0; frame < Warm; frame++) host.Step();
                var clock = Stopwatch.StartNew();
                for (var frame = 0; frame < Measured; frame++) host.Step();
                runs.Add(clock.Elapsed.TotalMilliseconds / Measured);
            }

            return runs.Order().ElementAt(Runs / 2);
        }
        finally
        {
            App.Shutdown();
            ProcessState.Reset();
            data.Delete(recursive: true);
        }
    }

    /// <summary>Something that does a little work every frame, as a game's components do.</summary>
    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalEulerAngles += new Vector3(0, 0, 90 * Time.Delta);
    }
}
