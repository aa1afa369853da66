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
    private Image _flash = null!;
    private Transform _rosette = null!;
    private SceneObject _hint = null!;
    private CanvasGroup _puzzlePieceRoot = null!;
    private ComponentPool<PuzzleLogic> _puzzlePool = null!;

    private static AchievementPuzzleManager Jigsaw => AchievementPuzzleManager.Instance;

    public void ShowPuzzles()
    {
        ShowOnly(_puzzlePieceRoot, _completedPic);
        _hint.SetActive(true);
        // A window that is reopened while it closes has not given its pieces back yet.
        ReleasePuzzles();
        Jigsaw.GetPuzzles(_cachePuzzles);
        foreach (var saved in _cachePuzzles)
        {
            var piece = GetPuzzleFromPool();
            piece.PuzzleID = saved.puzzleID;
            piece.Rect.LocalPosition = saved.localPos.ToVector3();
            piece.LieIn(saved.index);
        }
    }

    public void ShowCompletedPic()
    {
        LoadPhotograph();
        Settle();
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
        // The hint and the caption share a place, and are not to be read through each other.
        _hint.SetActive(false);
        _puzzlePieceRoot.FadeTo(0, 0.3f);
        LoadPhotograph();
        _completedPic.Alpha = 0;
        _completedPic.SceneObject.SetActive(true);
        _completedPic.FadeTo(1, 0.5f);
        // The seams close as the whole picture swells into its mount under a flash, and the rosette springs up beside it:
        // pieces that merely lie in slots never do this, so the moment cannot be mistaken.
        Settle();
        _photograph.Transform.LocalScale = new Vector3(CompletedSwell);
        _photograph.Transform.ScaleTo(1, 0.7f).Eased(Ease.OutBack);
        _flash.Alpha = 0.85f;
        _flash.FadeTo(0, 0.9f).Eased(Ease.OutQuad);
        _rosette.LocalScale = new Vector3(0.4f);
        _rosette.ScaleTo(1, 0.5f).Delayed(0.35f).Eased(Ease.OutBack);
        Feedback.Play("GameSuccess");
        Feedback.Play("Colour");
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _boundary = this.Part<RectTransform>("boundary");
        _completedPic = this.Part<CanvasGroup>("completedPic");
        _photograph = this.Part<Image>("completedPic");
        _flash = this.Part<Image>("flash");
        _rosette = this.Part<Transform>("rosette");
        _hint = this.Part<SceneObject>("hint");
        _puzzlePieceRoot = this.Part<CanvasGroup>("PuzzlePieces");
        _puzzleRoot = this.Part<RectTransform>("puzzles");
        _puzzlePrefab = this.Part<SceneObject>("puzzlePrefab");
        _puzzlePool = new ComponentPool<PuzzleLogic>(_puzzlePrefab, _puzzleRoot);
    }

    /// <summary>The size from which the picture swells as it comes whole.</summary>
    private const float CompletedSwell = 0.92f;

    private void Settle()
    {
        foreach (var part in new EngineObject[] { _photograph.Transform, _flash, _rosette }) part.KillTweens();
        _photograph.Transform.LocalScale = _rosette.LocalScale = Vector3.One;
        _flash.Alpha = 0;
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
