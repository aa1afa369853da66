/*
 * Takes letter tiles from a pile in word order and checks which stay taken, how the pile is laid
 * out and when the puzzle is solved. Tiles lists the pile with taken tiles included, and Take
 * clicks the first active one with a given index. Some tests use the fixture; others build a small
 * scene with a chosen word length or lay order.
 */
namespace QuarnNew.Tests;

public class WordTileTests : PuzzleTest
{
    [Fact]
    public void EveryTileOfThePileCanBeHitAndTakingThemInOrderSolvesIt()
    {
        OpenFixture("C2_L05_1");
        // Two copies of a five-letter word make ten tiles. The second 0 starts a new word after 3,
        // and the 4 left over is accepted because anything may follow a 4.
        int[] order = [0, 1, 2, 3, 0, 1, 2, 3, 4];
        foreach (var index in order) Take(index);
        Assert.False(IsSolved);
        Take(4);
        Assert.True(IsSolved);

        ComeBackLater();
        Assert.Empty(Tiles());
    }

    [Fact]
    public void TheTilesComeInBurstsAndAWrongOneShakesWhereItLiesAndSpillsTheTakenBackWhereEachCanBeHit()
    {
        AddRows("GameId", $"{Id},Chapter1,,");
        PlayCard(File.ReadAllText(Path.Combine(RepositoryRoot, "tests", "content", "Scenes", "Puzzle_C2_L05_1.yaml")));
        Click("Entry");
        var counts = new List<int>();
        // The count is read before each step, so the list index is the number of frames since the
        // entry was clicked.
        for (var frame = 0; frame < 60; frame++, Step()) counts.Add(Tiles().Count);
        var bursts = counts.Distinct().ToList();
        Assert.Equal([3, 6, 9, 10], bursts.Where(count => count > 0));
        Assert.Equal(12, counts.IndexOf(6) - counts.IndexOf(3));

        Take(0);
        Take(1);
        // Silencing the earlier takes ensures that the bell found below comes from the wrong tile.
        Visitor.Audio.Sound.StopAll();
        var wrong = Tiles().First(tile => tile.Index == 3);
        var lay = wrong.Transform.LocalPosition;
        // After 0 and 1 a 3 skips the 2, so both taken tiles must return and all ten be active
        // again.
        Take(3);
        Assert.Contains(Mixer.Playing, clip => clip.Name.EndsWith("Bell"));
        Assert.True(wrong.GetComponent<Motion>()!.IsPlaying, "a wrong tile does not shake");
        Advance(0.5f);
        Assert.Equal(lay, wrong.Transform.LocalPosition);
        Assert.Equal(10, Tiles().Count(tile => tile.SceneObject.ActiveInHierarchy));
        Assert.Equal(10, Tiles().Select(tile => tile.Transform.Position).Distinct().Count());
        Assert.All(Tiles(), tile => Assert.True(Aim.TryAt(tile.SceneObject, out _, out _)));
    }

    /// <summary>
    /// The free choice after 4 belongs to that index and not to the word's end: with six letters, a
    /// 2 after the final 5 is wrong and everything goes back, leaving 0 taken.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 1, 0 }, 3)] // a new word may begin at any time
    [InlineData(5, new[] { 0, 1, 2, 3, 4, 2, 3 }, 7)] // after index 4 anything, and then on from there
    [InlineData(5, new[] { 0, 1, 2, 3, 4, 2, 4 }, 0)]
    [InlineData(6, new[] { 0, 1, 2, 3, 4, 1 }, 6)] // the 4 holds in a longer word
    [InlineData(6, new[] { 0, 1, 2, 3, 4, 5, 2 }, 0)]
    [InlineData(5, new[] { 1 }, 0)]
    public void TilesAreTakenInTheWordsOrder(int length, int[] taps, int taken)
    {
        // There are only five pictures, so a sixth letter shows char0 again while keeping its own
        // index 5.
        var sprites = string.Join(", ", Enumerable.Range(0, length).Select(i => $"\"Puzzles/Tokens#char{i % 5}\""));
        OpenPuzzle($$"""
            C2_L05_1: {miniGameID: {{Id}}, wordCount: 2, wordSprites: [{{sprites}}], wordPrefab: Tile, childRoot: Pile}
            children:
              - {name: Pile}
              - {name: Pattern, active: false, children: [{name: Tile, SpriteRenderer: {}, BoxCollider: {size: [0.5, 0.5]}, C2_L05_1_Item: {render: .}, ScatterFromOrigin: {columns: 6} }]}
            """);
        foreach (var index in taps) Take(index);
        Assert.Equal(taken, Tiles().Count(tile => !tile.SceneObject.ActiveInHierarchy));
    }

    // A pile laid in the word's order spells the answer out; a lay order mixes it, and each tile keeps a name of its own.
    [Fact]
    public void ALayOrderMixesThePileAndEveryTileHasItsOwnName()
    {
        OpenPuzzle($$"""
            C2_L05_1: {miniGameID: {{Id}}, wordCount: 2, wordSprites: ["Puzzles/Tokens#char0", "Puzzles/Tokens#char1", "Puzzles/Tokens#char2"],
                       layOrder: [2, 0, 1, 1, 2, 0], wordPrefab: Tile, childRoot: Pile}
            children:
              - {name: Pile}
              - {name: Pattern, active: false, children: [{name: Tile, SpriteRenderer: {}, BoxCollider: {size: [0.5, 0.5]}, C2_L05_1_Item: {render: .}, ScatterFromOrigin: {columns: 6} }]}
            """);
        for (var frame = 0; frame < 60; frame++) Step();
        // Six columns put the six tiles in one row, so sorting by X gives the order in which they
        // were laid.
        var tiles = Tiles().OrderBy(tile => tile.Transform.Position.X).ToList();
        Assert.Equal([2, 0, 1, 1, 2, 0], tiles.Select(tile => tile.Index));
        Assert.Equal(6, tiles.Select(tile => tile.SceneObject.Name).Distinct().Count());
        foreach (var index in new[] { 0, 1, 2, 0, 1, 2 }) Take(index);
        Assert.True(IsSolved);
    }

    /// <summary>
    /// Taken tiles are inactive but still in the pile, so inactive ones must be included; the
    /// parent check leaves out the template under Pattern.
    /// </summary>
    private static List<C2_L05_1_Item> Tiles() =>
        Stage.FindComponents<C2_L05_1_Item>(includeInactive: true).FindAll(tile => tile.Transform.Parent?.SceneObject.Name == "Pile");

    private void Take(int index)
    {
        Click(Tiles().First(tile => tile.Index == index && tile.SceneObject.ActiveInHierarchy));
        // One frame passes after the click so that it has taken effect before the next tile is
        // looked up.
        Step();
    }
}
