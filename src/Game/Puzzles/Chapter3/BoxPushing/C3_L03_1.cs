namespace QuarnNew;

/// <summary>
/// A player piece pushes rows of boxes about a floor of tiles. A box pushed onto a goal leaves the board and the goal becomes a
/// wall; the puzzle is solved when every goal has had its box.
/// </summary>
public class C3_L03_1 : MiniGame
{
    public C3_L03_1_PathList list = null!;

    /// <summary>The player first, then the boxes.</summary>
    public C3_L03_1_Item[] items = [];

    /// <summary>One per item.</summary>
    public ZunPoint2[] defaultPositions = [];

    public ZunPoint2[] correctPositions = [];

    /// <summary>One per goal, shown once the goal is filled.</summary>
    public SceneObject[] correctWalls = [];

    [AudioId] public string moveAudio = "";

    private int _correctCount;

    /// <summary>Builds the board anew; not once solved.</summary>
    public void Replay()
    {
        if (IsUnlock()) return;
        list.ReCreat();
        for (var i = 0; i < items.Length; i++)
        {
            items[i].SceneObject.SetActive(true);
            items[i].Place(list, i < defaultPositions.Length ? defaultPositions[i] : items[i].currectIndex);
        }

        foreach (var wall in correctWalls) wall.SetActive(false);
        _correctCount = 0;
        foreach (var item in items) OnItemArrived(item);
    }

    /// <summary>One step of the player; the sound plays whether or not anything moves.</summary>
    [BoundInContent]
    public void MovePlayer(ZunDirection direction)
    {
        if (IsUnlock() || items.Length == 0) return;
        Feedback.Play(moveAudio);
        LinkMoveItem(items[0], direction);
    }

    /// <summary>Moves the item, pushing first whatever stands where it goes.</summary>
    public bool LinkMoveItem(C3_L03_1_Item item, ZunDirection direction)
    {
        var destination = list.GetPointByDirection(item.currectIndex, direction);
        var pushed = Array.Find(items, other => other != item && other.currectIndex == destination);
        if (pushed is not null && !LinkMoveItem(pushed, direction)) return false;
        return MoveItem(item, direction);
    }

    public bool MoveItem(C3_L03_1_Item item, ZunDirection direction)
    {
        var destination = list.GetPointByDirection(item.currectIndex, direction);
        if (!list.IsEnterable(item.currectIndex) || !list.IsEnterable(destination)) return false;
        item.Slide(list, destination);
        return true;
    }

    public override bool CanUnlock() => _correctCount >= correctPositions.Length;

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var item in items) item.OnMoveEnd += OnItemArrived;
        Replay();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        foreach (var item in items) item.OnMoveEnd -= OnItemArrived;
    }

    private void OnItemArrived(C3_L03_1_Item item)
    {
        if (item is not C3_L03_1_Box || !item.SceneObject.Active) return;
        var goal = Array.IndexOf(correctPositions, item.currectIndex);
        if (goal < 0) return;

        list.Close(item.currectIndex);
        if (goal < correctWalls.Length) correctWalls[goal].SetActive(true);
        item.SceneObject.SetActive(false);
        _correctCount++;
        CheckCanUnlock();
    }
}
