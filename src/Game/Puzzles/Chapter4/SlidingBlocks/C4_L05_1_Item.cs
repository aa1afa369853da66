namespace QuarnNew;

/// <summary>A square block of <see cref="size"/> × <see cref="size"/> cells. A drag slides it as far as it will go.</summary>
public class C4_L05_1_Item : GridItem
{
    /// <summary>How far the finger must travel, in world units, before the block slides.</summary>
    private const float DragThreshold = 0.5f;

    public DragAreaBridge dragArea = null!;

    /// <summary>The side of the square, in cells.</summary>
    public int size = 1;

    /// <summary>The cells of its top-left corner on which it may end.</summary>
    public Location[] correctPos = [];

    /// <summary>The sound of every drag step while the block is still.</summary>
    [AudioId] public string audioId = "";

    private C4_L05_1 _game = null!;
    private Vector3 _startPos;
    private bool _moving;

    public bool IsCorrect => Array.IndexOf(correctPos, new Location(Col, Row)) >= 0;

    public void Initialize(C4_L05_1 game)
    {
        _game = game;
        SnapToCell();
    }

    /// <summary>Slides to the end of its way; false for a way that leaves the grid, which changes nothing.</summary>
    public bool TryMove(EDirection direction)
    {
        var from = new Location(Col, Row);
        var to = direction switch
        {
            EDirection.Up => GetMoveUpPos(from),
            EDirection.Right => GetMoveRightPos(from),
            EDirection.Down => GetMoveDownPos(from),
            _ => GetMoveLeftPos(from),
        };
        if (!SetPosition(to.y, to.x, OnMoveEnd)) return false;

        _moving = true;
        Cover(from, _game.UnsetBlock);
        Cover(to, _game.SetBlock);
        return true;
    }

    /// <summary>Marks or clears every cell that the block covers with its corner on this cell.</summary>
    public void Cover(Location corner, Action<int, int> mark)
    {
        for (var i = 0; i < size; i++)
        {
            for (var j = 0; j < size; j++) mark(corner.x + i, corner.y + j);
        }
    }

    // The most restricted column or row decides how far the whole block goes.
    public Location GetMoveUpPos(Location from)
    {
        var row = int.MinValue;
        for (var x = from.x; x < from.x + size; x++) row = Math.Max(row, _game.GetLocationCanMoveUp(new Location(x, from.y)).y);
        return new Location(from.x, row);
    }

    public Location GetMoveLeftPos(Location from)
    {
        var col = int.MinValue;
        for (var y = from.y; y < from.y + size; y++) col = Math.Max(col, _game.GetLocationCanMoveLeft(new Location(from.x, y)).x);
        return new Location(col, from.y);
    }

    public Location GetMoveRightPos(Location from)
    {
        var col = int.MaxValue;
        for (var y = from.y; y < from.y + size; y++)
            col = Math.Min(col, _game.GetLocationCanMoveRight(new Location(from.x + size - 1, y)).x);
        return new Location(col - size + 1, from.y);
    }

    public Location GetMoveDownPos(Location from)
    {
        var row = int.MaxValue;
        for (var x = from.x; x < from.x + size; x++)
            row = Math.Min(row, _game.GetLocationCanMoveDown(new Location(x, from.y + size - 1)).y);
        return new Location(from.x, row - size + 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        dragArea.OnDragBeginAction += OnDragBegin;
        dragArea.OnDragMoveAction += OnDragMove;
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        dragArea.OnDragBeginAction -= OnDragBegin;
        dragArea.OnDragMoveAction -= OnDragMove;
    }

    private void OnDragBegin(Vector3 position) => _startPos = position;

    // The start is kept after a slide, so a finger held away slides the block again once it has stopped.
    private void OnDragMove(Vector3 position)
    {
        if (_moving) return;
        Feedback.Play(audioId);
        var travel = position - _startPos;
        if (travel.XY.Length() < DragThreshold) return;

        var direction = MathF.Abs(travel.X) > MathF.Abs(travel.Y)
            ? travel.X > 0 ? EDirection.Right : EDirection.Left
            : travel.Y > 0 ? EDirection.Up : EDirection.Down;
        TryMove(direction);
    }

    private void OnMoveEnd()
    {
        _moving = false;
        MiniGame.PostEvent(C4_L05_1.EventName.OnPieceMoved);
    }
}
