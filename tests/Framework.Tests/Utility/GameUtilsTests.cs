/*
 * Tests the helpers of GameUtils and its neighbours: wrapping, geometry, determinants, picture
 * files, the worker thread, pooled containers, check lists and queued actions. Each test stands
 * alone. Those that wait for background work pump frames until a result shows, and the container
 * test counts frames instead. Tile and Shelf at the end are small components for the container and
 * check list tests.
 */
using System.Collections.Concurrent;

namespace VudIruv.Tests;

public class GameUtilsTests : EngineTest
{
    [Fact]
    public void IndexesWrapAndVectorsClamp()
    {
        Assert.Equal([4, 0, 2, 0], [GameUtils.LoopIndex(-1, 5), GameUtils.LoopIndex(5, 5), GameUtils.LoopIndex(12, 5), GameUtils.LoopIndex(3, 0)]);
        // The range form repeats every 3 but keeps both ends: 6 lands on 3, not 0, while -3 lands
        // on 0.
        Assert.Equal([0, 2, 3, 1, 3], new[] { -3, -1, 3, 4, 6 }.Select(i => GameUtils.LoopIndex(i, 0, 3)));
        // The float form also keeps its upper end, so 5 of 5 stays 5.
        Assert.Equal((5, 1.5f), (GameUtils.LoopIndex(5f, 5f), GameUtils.LoopIndex(-0.5f, 2f)));
        Assert.Equal(new Vector3(0, 0.5f, 1), GameUtils.Clamp(new Vector3(-2, 0.5f, 7), Vector3.Zero, Vector3.One));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    public void SegmentsCrossOnlyBetweenTheirEnds(float x, bool crosses)
    {
        Assert.Equal(crosses, GameUtils.TA.GetCrossPoint(default, new(2, 0, 0), new(x, -1, 0), new(x, 1, 0), out var point));
        // The point is where the endless lines would meet, and it is filled in even when the
        // segments themselves miss each other.
        Assert.Equal(new Vector3(x, 0, 0), point);
    }

    /// <summary>
    /// The first two rings are one square walked in opposite directions, and both give clockwise
    /// triangles. In the fourth ring the point 1,0 touches the bottom edge, so five points give two
    /// triangles, not three. Points on one line give none.
    /// </summary>
    [Theory]
    [InlineData("0,0 1,0 1,1 0,1", "3 2 1 1 0 3")]
    [InlineData("0,1 1,1 1,0 0,0", "0 1 2 2 3 0")]
    [InlineData("0,0 2,0 2,1 1,1 1,2 0,2", "0 5 3 3 2 0 5 4 3 2 1 0")]
    [InlineData("0,0 2,0 2,2 1,0 0,2", "1 2 3 3 4 0")]
    [InlineData("0,0 1,1 2,2", "")]
    public void PolygonsAreCutIntoTriangles(string ring, string triangles)
    {
        var points = ring.Split(' ').Select(point => new Vector2(point[0] - '0', point[2] - '0')).ToArray();
        Assert.Equal(triangles, string.Join(' ', GameUtils.Graphical.DrawMesh(null, points).Triangles));
    }

    [Fact]
    public void DeterminantsHoldAtEverySizeAndPastAZeroPivot()
    {
        Assert.Equal(5, new float[,] { { 5 } }.Determinant());
        Assert.Equal(-2, new float[,] { { 1, 2 }, { 3, 4 } }.Determinant());
        Assert.Equal(-3, new float[,] { { 1, 2, 3 }, { 4, 5, 6 }, { 7, 8, 10 } }.Determinant());
        // The first pivot is 0, so rows must change places, and one swap turns 1 * 2 * 3 * 4 into
        // -24.
        Assert.Equal(-24, new float[,] { { 0, 1, 0, 0 }, { 2, 0, 0, 0 }, { 0, 0, 3, 0 }, { 0, 0, 0, 4 } }.Determinant());
        Assert.Equal(0, new float[4, 4].Determinant());
        Assert.Equal(new Vector2(1, 0), MathUtility.Project(new Vector2(1, 1), new Vector2(2, 0)));
    }

    [Fact]
    public void APictureKeepsItsAttachedText()
    {
        var path = Path.Combine(DataFolder, "album", "one.png");
        var results = new ConcurrentQueue<GameUtils.IO.ImageIOEventData>();
        Texture? fetched = null;

        // Loading starts in the save's callback, because the file is not there to read until the
        // save has finished.
        GameUtils.IO.SaveImageAsyn(new Texture(3, 2), path, "外婆, 18:06", _ => GameUtils.IO.LoadCaptureImageAsyn(path, results.Enqueue));
        PumpUntil(() => !results.IsEmpty);
        Spawn<Tile>().StartRoutine(GameUtils.WebLoad.LoadWebImage(path, (texture, _) => fetched = texture));
        PumpUntil(() => fetched is not null);

        Assert.Equal(("外婆, 18:06", 3), (results.Single().data, fetched!.Width));
    }

    [Fact]
    public void TheWorkerLogsAFailureAndCarriesOn()
    {
        var ranOffTheMainThread = false;
        // The failing action is queued first, so the flag set by the second shows that the worker
        // outlived the exception.
        GameUtils.ThreadUtils.AddAction(() => throw new InvalidOperationException("spanner"));
        GameUtils.ThreadUtils.AddAction(() => ranOffTheMainThread = !MainThread.IsCurrent);
        PumpUntil(() => ranOffTheMainThread);
        ExpectError("spanner");
    }

    [Fact]
    public void AContainerGrowsOverFramesAndRecyclesItsSurplus()
    {
        var owner = Spawn<Tile>();
        var shelf = new Shelf { prefab = SceneObject.Dormant("Tile").AddComponent<Tile>(), parent = owner.Transform };

        // At three a frame, six items are there after two frames and the seventh comes in the
        // third.
        owner.StartRoutine(shelf.SetDatasAsyn([.. "abcdefg"], 3));
        Step(2);
        Assert.Equal(6, shelf.Count);
        Step();
        Assert.Equal("abcdefg", shelf.Letters);

        var last = shelf.Objects[6];
        // A limit of 0 does all the work before StartRoutine returns, as no frame is run before
        // the checks. The seventh tile goes to the pool and is the same object when seven are
        // needed again.
        owner.StartRoutine(shelf.SetDatasAsyn([.. "abcdef"], 0));
        Assert.Equal("Tile_ObjectPool", last.Transform.Parent!.SceneObject.Name);
        owner.StartRoutine(shelf.SetDatasAsyn([.. "ABCDEFG"], 0));
        Assert.Same(last, shelf.Objects[6]);

        // SetDatas, unlike the gradual form, does not keep its surplus: the old seventh tile is
        // dead a frame later.
        shelf.SetDatas([.. "xz"]);
        shelf.Insert(1, 'y');
        Step();
        Assert.Equal(("xyz", false), (shelf.Letters, last.IsAlive()));
    }

    [Fact]
    public void ACheckListReportsWhatItGainsAndLoses()
    {
        var (a, b) = (Spawn<Tile>(tile => tile.Letter = 'a'), Spawn<Tile>(tile => tile.Letter = 'b'));
        var (list, changes) = (new DictionaryCheckList<Tile>(), new List<string>());
        list.OnCheckListChangeEventHandle += (_, tile, change) => changes.Add($"{change} {tile.Letter}");

        // Nulls are skipped and a repeated object is reported once. In the next call the filter
        // rejects b, which counts as losing it.
        list.CheckList([null, a.SceneObject, a.SceneObject, b.SceneObject]);
        list.CheckList([a.SceneObject, b.SceneObject], tile => tile != b);
        list.CheckList(new List<SceneObject?>());

        Assert.Equal(["Add a", "Add b", "Remove b", "Remove a"], changes);
    }

    [Fact]
    public void IdleActionsTakeTurnsAndOthersJumpTheQueue()
    {
        var (started, ends) = ("", new List<CheckActionEnd>());
        // Each action hands out its own end callback, kept in starting order. When a ends, c has
        // gone ahead of the idle b, so ends[1] belongs to c and calling it starts b.
        foreach (var (name, isIdle) in new[] { ("a", true), ("b", true), ("c", false) })
            CheckActionList.AddAction("queue", end => (started, ends) = (started + name, [.. ends, end]), isIdle);

        ends[0]();
        Assert.Equal("ac", started);
        ends[1]();
        Assert.Equal("acb", started);
    }

    private sealed class Tile : Component
    {
        public char Letter { get; set; }
    }

    private sealed class Shelf : InstanceContainer<Tile, char>
    {
        /// <summary>
        /// The owner carries a Tile too and comes first in the search, so it is skipped.
        /// </summary>
        public string Letters => string.Concat(parent.GetComponentsInChildren<Tile>().Skip(1).Select(tile => tile.Letter));

        protected override void OnSetData(Tile item, char data) => item.Letter = data;
    }
}
