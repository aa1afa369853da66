namespace QuarnNew;

/// <summary>
/// The parts drawers: five by five under the child "Grids". Hands on shut drawers point along their row or column, and the
/// drawer to open next is where two such lines cross, or the only shut one on a lone hand's line. A wrong drawer stays shut
/// but rattles, so that the rule can be learnt by trying.
/// </summary>
public class C1_L05_3 : MiniGame
{
    private const float FadeSeconds = 0.4f;

    private const int Side = 5;
    private const int Done = 2;
    private const int None = -1;

    /// <summary>For each step, the cell to tap and the two that point at it. Cells count from 1, row by row.</summary>
    private static readonly int[,] targetPos =
    {
        { 12, 2, 15 }, { 8, 9, 18 }, { 24, 4, 21 }, { 6, 9, 21 }, { 18, 3, 20 },
        { 20, 10, 16 }, { 21, 1, 23 }, { 5, 2, 15 }, { 22, 7, 25 }, { 3, 4, 23 },
        { 15, 11, 25 }, { 16, 11, 19 }, { 9, 7, 19 }, { 13, 11, 23 }, { 23, 25, None },
        { 25, 10, None }, { 10, 7, None }, { 7, 2, 17 }, { 2, 4, 17 }, { 14, 4, 11 },
        { 11, 1, None }, { 1, 4, None }, { 4, 19, None }, { 19, 17, None }, { 17, None, None },
    };

    /// <summary>The sound of the drawer that comes out, beside the knock that every drawer gives.</summary>
    [AudioId] public string openSound = "";

    /// <summary>The sound of a shut drawer that will not come out yet.</summary>
    [AudioId] public string stuckSound = "";

    /// <summary>What she says at the first drawer that stays shut.</summary>
    [DialogueGroupId] public string stuckSays = "";

    /// <summary>Drawn over the first step only: the lines of its two hands, as far as the drawer where they meet.</summary>
    public SpriteRenderer? crossing;

    private readonly int[,] gridsValue = new int[Side, Side];
    private readonly C1_L05_3Item[,] objs = new C1_L05_3Item[Side, Side];
    private int curPosIndex;
    private bool initialized;
    private bool _saidStuck;

    private int Target => curPosIndex < targetPos.GetLength(0) ? targetPos[curPosIndex, 0] : None;

    private IEnumerable<(int Row, int Column)> Arrows =>
        new[] { targetPos[curPosIndex, 1], targetPos[curPosIndex, 2] }.Where(cell => cell != None).Select(PlaceOf);

    public void OnValueChange(C1_L05_3Item cell)
    {
        if (cell.value != Target)
        {
            Refuse(cell);
            return;
        }

        Feedback.Play(openSound);
        UpdateGrid(cell.value);
        if (curPosIndex == 1) HideCrossing();
        CheckCanUnlock();
    }

    public override bool CanUnlock() => gridsValue.Cast<int>().All(value => value == Done);

    protected override void OnInit()
    {
        base.OnInit();
        var cells = Transform.Find("Grids")?.GetComponentsInChildren<C1_L05_3Item>();
        if (cells?.Length != objs.Length) throw new InvalidOperationException($"{this} needs {objs.Length} cells under Grids.");
        foreach (var (i, cell) in cells.Index())
        {
            objs[i / Side, i % Side] = cell;
            cell.value = i + 1;
            cell.OnValueChange += OnValueChange;
        }

        UpdateNextGrid(Target);
        initialized = true;
        crossing.OrNull()?.SceneObject.SetActive(curPosIndex == 0);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        if (!initialized) return;
        foreach (var cell in objs) cell.OnValueChange -= OnValueChange;
    }

    private static (int Row, int Column) PlaceOf(int cell) => Math.DivRem(cell - 1, Side);

    // An open drawer has nothing more to say, and once all are open nothing is wrong.
    private void Refuse(C1_L05_3Item cell)
    {
        var (row, column) = PlaceOf(cell.value);
        if (Target == None || gridsValue[row, column] == Done) return;
        Feedback.Play(stuckSound);
        cell.Rattle();
        if (_saidStuck) return;
        _saidStuck = true;
        Feedback.Say(stuckSays);
    }

    private void HideCrossing()
    {
        if (!crossing.IsAlive()) return;
        var lines = crossing;
        lines.FadeTo(0, FadeSeconds).For(this).Then(() => lines.SceneObject.SetActive(false));
    }

    private void UpdateNextGrid(int target)
    {
        var goal = PlaceOf(target);
        foreach (var (row, column) in Arrows)
            objs[row, column].SetArrow(row == goal.Row ? (column < goal.Column ? -90 : 90) : (row < goal.Row ? 180 : 0));
    }

    private void UpdateGrid(int target)
    {
        foreach (var (row, column) in Arrows) objs[row, column].SetSprite(C1_L05_3Item.PlainSprite);
        var goal = PlaceOf(target);
        gridsValue[goal.Row, goal.Column] = Done;
        objs[goal.Row, goal.Column].SetSprite(C1_L05_3Item.DoneSprite);
        curPosIndex++;
        if (Target != None) UpdateNextGrid(Target);
    }
}
