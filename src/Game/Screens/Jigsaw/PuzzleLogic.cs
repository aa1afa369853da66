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
            LoadIcon(value).Forget();
        }
    } = "";

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _puzzleUIPiece = GetComponent<PuzzleUIPiece>()!;
        _puzzleUIPiece.OnDragBeginEvent += OnDragBegin;
        _puzzleUIPiece.OnDragEndEvent += OnDragEnd;
    }

    private static void OnDragBegin() => Feedback.Play("Pick_AdhesiveTape");

    private void OnDragEnd(int dragAreaIndex)
    {
        Feedback.Play(dragAreaIndex < 0 ? "Rustle" : "Latch");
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
