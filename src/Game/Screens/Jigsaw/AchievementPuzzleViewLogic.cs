namespace QuarnNew;

/// <summary>The album's page on which the pieces of the chapter's photograph lie, each where the player left it.</summary>
public class AchievementPuzzleViewLogic : AlbumPage
{
    /// <summary>The finished picture, in each chapter's folder.</summary>
    private const string PhotographPath = "Art/Photograph#whole";

    private readonly List<PuzzleLogic> _puzzleLogics = [];
    private readonly List<AchievementPuzzleVo> _cachePuzzles = [];
    private readonly ChapterSpriteRequest _photographRequest = new();
    private RectTransform _boundary = null!;
    private RectTransform _puzzleRoot = null!;
    private SceneObject _puzzlePrefab = null!;
    private CanvasGroup _completedPic = null!;
    private Image _photograph = null!;
    private CanvasGroup _puzzlePieceRoot = null!;
    private ComponentPool<PuzzleLogic> _puzzlePool = null!;

    private static AchievementPuzzleManager Jigsaw => AchievementPuzzleManager.Instance;

    public void ShowPuzzles()
    {
        ShowOnly(_puzzlePieceRoot, _completedPic);
        // A window that is reopened while it closes has not given its pieces back yet.
        ReleasePuzzles();
        Jigsaw.GetPuzzles(_cachePuzzles);
        foreach (var saved in _cachePuzzles)
        {
            var piece = GetPuzzleFromPool();
            piece.PuzzleID = saved.puzzleID;
            piece.Rect.LocalPosition = saved.localPos.ToVector3();
        }
    }

    public void ShowCompletedPic()
    {
        LoadPhotograph();
        ShowOnly(_completedPic, _puzzlePieceRoot);
    }

    public PuzzleLogic GetPuzzleFromPool()
    {
        var piece = _puzzlePool.Spawn();
        piece.Bounder = _boundary;
        piece.AddListener<PuzzleDragArgs>(PuzzleLogic.MovedEvent, OnPuzzleDragged);
        _puzzleLogics.Add(piece);
        return piece;
    }

    public void ReleasePuzzles()
    {
        _puzzleLogics.ForEach(ReturnToPool);
        _puzzleLogics.Clear();
    }

    public void OnPuzzleDragged(PuzzleDragArgs args)
    {
        Jigsaw.SetIndex(args.puzzleID, args.index);
        if (_puzzleLogics.Find(piece => piece.PuzzleID == args.puzzleID) is { } moved)
            Jigsaw.SetPos(args.puzzleID, moved.Rect.LocalPosition);
        CheckComplete();
        Jigsaw.SaveNow();
    }

    public void CheckComplete()
    {
        if (!Jigsaw.IsAllCorrect()) return;
        // Faded pieces would still take drags, and the picture could be undone unseen.
        _puzzlePieceRoot.BlocksHits = false;
        _puzzlePieceRoot.FadeTo(0, 0.3f);
        LoadPhotograph();
        _completedPic.Alpha = 0;
        _completedPic.SceneObject.SetActive(true);
        _completedPic.FadeTo(1, 0.5f);
        Feedback.Play("Colour");
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _boundary = this.Part<RectTransform>("boundary");
        _completedPic = this.Part<CanvasGroup>("completedPic");
        _photograph = this.Part<Image>("completedPic");
        _puzzlePieceRoot = this.Part<CanvasGroup>("PuzzlePieces");
        _puzzleRoot = this.Part<RectTransform>("puzzles");
        _puzzlePrefab = this.Part<SceneObject>("puzzlePrefab");
        _puzzlePool = new ComponentPool<PuzzleLogic>(_puzzlePrefab, _puzzleRoot);
    }

    private static void ShowOnly(CanvasGroup shown, CanvasGroup hidden)
    {
        hidden.SceneObject.SetActive(false);
        shown.KillTweens();
        (shown.Alpha, shown.BlocksHits) = (1, true);
        shown.SceneObject.SetActive(true);
    }

    private void LoadPhotograph() => _photographRequest.Load(PhotographPath, sprite => _photograph.Sprite = sprite);

    private void ReturnToPool(PuzzleLogic piece)
    {
        piece.RemoveListener<PuzzleDragArgs>(PuzzleLogic.MovedEvent, OnPuzzleDragged);
        _puzzlePool.Despawn(piece);
    }
}
