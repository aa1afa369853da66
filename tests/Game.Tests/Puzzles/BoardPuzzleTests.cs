namespace QuarnNew.Tests;

public class BoardPuzzleTests : PuzzleTest
{
    private const string Art = "UI/Art/Kit#";

    private const string Drawers = $$"""
        - name: Grids
          children:
            - name: Cell$n
              repeat: {grid: [5, 5], step: [1.2, -1.2], center: true}
              BoxCollider: {size: [1, 1]}
              art: "{{Art}}box"
              C1_L05_3Item: {icon: ., sprites: ["{{Art}}box", ~, "{{Art}}tick", ~, ~, "{{Art}}down"]}
        """;

    [Fact]
    public void TheDrawersCanBeOpenedByFollowingTheArrowsAlone()
    {
        OpenPuzzle($"C1_L05_3: {{miniGameID: {Id}}}\nchildren:\n{Drawers}");
        var cells = Stage.FindComponents<C1_L05_3Item>();
        for (var opened = 0; opened < 25; opened++)
        {
            Assert.False(IsSolved);
            var arrows = cells.FindAll(cell => Shows(cell, C1_L05_3Item.ArrowSprite));
            if (opened == 7)
            {
                Click(arrows[0].SceneObject);
                Reopen();
            }

            Click(Assert.Single(cells, cell => Shows(cell, C1_L05_3Item.PlainSprite) && arrows.All(arrow => PointsAt(arrow, cell))).SceneObject);
        }

        Assert.True(IsSolved);

        static bool Shows(C1_L05_3Item cell, int index) => cell.icon.Sprite == cell.sprites[index];

        static bool PointsAt(Component arrow, Component cell) =>
            Vector3.Dot(arrow.Transform.Up, Vector3.Normalize(cell.Transform.Position - arrow.Transform.Position)) > 0.999f;
    }

    // Drawer 7 lies on the first hand's line, between it and the crossing at drawer 12.
    [Fact]
    public void AShutDrawerOffTheCrossingRattlesAndTheFirstSaysWhy_AndTheCrossingIsDrawnForTheFirstStepOnly()
    {
        var said = new List<string>();
        AddRows("DialogueGroup", "stuck,,0,0,stuck,");
        AddTexts("stuck");
        OpenPuzzle(
            $"C1_L05_3: {{miniGameID: {Id}, stuckSays: stuck, crossing: Crossing}}\nchildren:\n- {{name: Crossing, art: \"{Art}box\"}}\n{Drawers}");
        Visitor.Dialogue.AddListener<DialogueBar.Args>(DialogueEvent.ShowDialogue, line => said.Add(line.DialogueId));
        var (seven, twelve) = (Find("Cell7").Transform, Find<C1_L05_3Item>("Cell12"));
        var rest = seven.LocalPosition;

        Click("Cell7");
        Advance(0.1f);
        Assert.NotEqual(rest, seven.LocalPosition);
        Advance(0.5f);
        Assert.Equal(rest, seven.LocalPosition);
        Tap("Cell7");
        Assert.Equal(["stuck"], said);
        Assert.True(IsShown("Crossing"));

        Tap("Cell12");
        Assert.Equal(twelve.sprites[C1_L05_3Item.DoneSprite], twelve.icon.Sprite);
        Assert.False(IsShown("Crossing"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.6f)]
    public void DiscsCarryTheLeavesHomeThoughTheGameIsQuitInMidTurn(float scale)
    {
        const string Discs = "[[-0.725, 0.419], [0.725, 0.419], [0, -0.837]]";
        OpenPuzzle($$"""
            scale: {{scale}}
            C1_L04_5: {miniGameID: {{Id}} }
            children:
              - {name: Circles, children: [{name: Disc$i, repeat: {{Discs}}, at: $item, CircleCollider: {radius: 0.6}, C1_L04_5Item: {} }]}
              - {name: Points, children: [{name: Pivot$i, repeat: {{Discs}}, at: $item}]}
              - {name: Whites, children: [{name: Spot$i, repeat: [[0, 0], [-1.45, 0.837], [1.45, 0.837], [0, -1.674]], at: $item}]}
              - name: Leafs
                children:
                  - name: Leaf$i
                    repeat: [[-1.45, -0.209, 180], [1.45, -0.209, 180], [0.725, -0.209, 0], [-0.725, -1.465, 180]]
                    at: [$item.0, $item.1]
                    turn: $item.2
                    LeafObj:
                    children: [{name: Points, children: [{name: Corner$i, repeat: [[0, 0.628], [-0.725, -0.628], [0.725, -0.628]], at: $item}]}]
            """);
        Click("Disc2");
        Tap("Disc2"); // too soon, and so ignored
        Reopen();
        Tap("Disc2");
        Click("Disc0");
        Step(5);
        ComeBackLater();

        Tap("Disc1", "Disc1", "Disc1");
        Assert.False(IsSolved);
        Tap("Disc0");
        Assert.True(IsSolved);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(360)]
    public void ADialIsStillRightAfterALoadAndStillHeardAfterReopening(int twelve)
    {
        OpenPuzzle($$"""
            C1_L05_5: {miniGameID: {{Id}}, refAngles: [{{twelve}}, 90, 180, 270], items: [[Dial0, 90], [Dial1, 180], [Dial2, {{twelve}}]]}
            children: [{name: Dial, repeat: {count: 3, step: [-2, 0]}, CircleCollider: {radius: 0.8}, C1_L05_5Item: {} }]
            """);
        Turn("Dial0", OnScreen(1, -0.8f));
        ComeBackLater();
        Assert.StartsWith("""[{"posX":0.0,"posY":0.0,"euZ":270.0}""", SavedUnder("Game5_5_DialGame"));

        Reopen();
        Turn("Dial1", OnScreen(-3, 0));
        Assert.False(IsSolved);
        Turn("Dial1", OnScreen(-2.2f, -1));
        Assert.True(IsSolved);

        void Turn(string dial, Vector2 towards)
        {
            Hand.Drag(Find(dial), towards);
            Advance(0.2f);
        }
    }
}
