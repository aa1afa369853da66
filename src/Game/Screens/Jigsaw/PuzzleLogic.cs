namespace QuarnNew;

/// <summary>One piece of the photograph on the board. It raises <see cref="MovedEvent"/> each time it is put down.</summary>
public class PuzzleLogic : PoolComponent
{
    public const string IconRootPath = "Icon/Puzzles/";
    public const string MovedEvent = "AchievementPuzzleMoved";

    private PuzzleUIPiece _puzzleUIPiece = null!;

    public RectTransform Rect => transform.RectTransform;

    public RectTransform? Bounder
    {
        get => _puzzleUIPiece.Boundary;
        set => _puzzleUIPiece.Boundary = value;
    }

    public string PuzzleID
    {
        get;
        set
        {
            Asset!.Name = field = value;
            _puzzleUIPiece.Tilt = TiltOf(value);
            LoadIcon(value).Forget();
        }
    } = "";

    /// <summary>Whether the slot is the one that this piece belongs in; -1, no slot, never is.</summary>
    public bool Belongs(int slot) => AchievementPuzzleManager.BelongsIn(PuzzleID, slot);

    /// <summary>Lies square in its own slot and askew anywhere else, as it was left.</summary>
    public void LieIn(int slot) => _puzzleUIPiece.Lie(Belongs(slot), atOnce: true);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _puzzleUIPiece = GetComponent<PuzzleUIPiece>()!;
        _puzzleUIPiece.OnDragBeginEvent += OnDragBegin;
        _puzzleUIPiece.OnDragEndEvent += OnDragEnd;
    }

    private static void OnDragBegin() => Feedback.Play("Pick_AdhesiveTape");

    // Between 4 and 8 degrees, leaning either way, and the same for a piece every time.
    private static float TiltOf(string id)
    {
        var number = Enum.TryParse<EPuzzlePiece>(id, out var piece) ? (int)piece : 0;
        return (number % 2 == 0 ? 1 : -1) * (4 + number % 3 * 2);
    }

    private void OnDragEnd(int dragAreaIndex)
    {
        var belongs = Belongs(dragAreaIndex);
        _puzzleUIPiece.Lie(belongs);
        // A piece that lies square in its slot clicks home; one that sits askew only rustles.
        Feedback.Play(belongs ? "Latch" : "Rustle");
        DispatchEvent(MovedEvent, new PuzzleDragArgs(PuzzleID, dragAreaIndex));
    }

    private async Task LoadIcon(string id)
    {
        var sprite = await Visitor.Loader.LoadIconAsync(IconRootPath + id);
        if (id == PuzzleID) _puzzleUIPiece.SetIcon(sprite);
    }
}

/// <summary>Where a piece was put down.</summary>
/// <param name="index">Its slot, or -1 for none.</param>
public readonly record struct PuzzleDragArgs(string puzzleID, int index);
