/*
 * Turns pointer events into brush and eraser strokes on one texture per page. Pressing and
 * dragging go through Follow, which records the position and, unless erasing, pushes it onto
 * drawPaths; DrawCachePaths then joins the pending points by way of Draw, which paints with
 * Drawing.PaintLine. Dragging the eraser calls Draw straight from the last position. Pages are
 * made when first needed, from their saved PNG or else from baseTex, and scaled to the screen so
 * that pointer positions serve as pixel positions. Pressing marks the page dirty, and SaveTextures
 * writes the dirty ones.
 */
namespace VudIruv;

/// <summary>A screen-sized finger-painting surface with pages that are kept as PNG files. Call <see cref="Init"/> first.</summary>
public class Painter : ZunDragInput
{
    /// <summary>
    /// Tells Draw to take the brush's thickness from the progress of the stroke.
    /// </summary>
    private const float StrokeSize = -1;

    public TextureImage renderImg = null!;

    /// <summary>The blank page.</summary>
    public Texture baseTex = null!;

    /// <summary>A stroke starts this thick and thins to <see cref="brushMinSize"/>. Sizes are for a screen 1080 pixels high.</summary>
    public float brushMaxSize = 6;
    public float brushMinSize = 3.5f;
    public float brushSizeSpeed = 2;
    public float hardness = 10;
    public float eraseSize = 50;
    public Color brushColor = Color.White;
    public Color earseColor = Color.White with { A = 0 };
    public float smooth = 3;
    public float zoom = 1;
    public bool IsSupportPaintSave = true;
    public bool IsEnable = true;
    public Action<Vector2>? OnToolMoveHandle;
    public Action<Vector2>? OnToolStopMoveHandle;

    private readonly List<Vector3> drawPaths = [];
    private Vector3 oldPos;
    private Tool curTool;
    /// <summary>
    /// Progress of a stroke from brushMaxSize at 0 to brushMinSize at 1. It may run past 1, as Draw
    /// clamps the blend.
    /// </summary>
    private float lerpValue;
    /// <summary>
    /// An entry stays null until CheckCreateText first needs that page; dirtyStates has the same
    /// length.
    /// </summary>
    private Texture?[] totalTexts = [];
    private bool[] dirtyStates = [];
    private int currentPage;
    private int _cacheScreenWidth;
    private int _cacheScreenHeight;

    public enum Tool
    {
        None,
        Brush,
        Eraser,
    }

    public bool IsBrush => curTool == Tool.Brush;

    public bool IsEraser => curTool == Tool.Eraser;

    public Texture? CurrentText => GetText(currentPage);

    public float FixRatio => zoom * Screen.Height / 1080;

    public int CurrentPage
    {
        get => currentPage;
        // An index outside the pages is accepted: CurrentText is then null and Draw does nothing.
        set
        {
            currentPage = value;
            CheckCreateText(value);
            renderImg.Texture = CurrentText;
        }
    }

    public void Init(int pageCount)
    {
        (totalTexts, dirtyStates) = (new Texture[pageCount], new bool[pageCount]);
        (_cacheScreenWidth, _cacheScreenHeight) = (Screen.Width, Screen.Height);
        CheckCreateText(0);
        UpdateSize();
    }

    public void SetCurrentTool(Tool tool) => curTool = tool;

    public Texture? GetText(int i) => totalTexts.ElementAtOrDefault(i);

    public bool GetDirtyState(int index) => dirtyStates.ElementAtOrDefault(index);

    public void SetDirtyState(int index, bool dirty)
    {
        if (HasPage(index))
            dirtyStates[index] = dirty;
    }

    public string GetSavePath(int index)
    {
        if (!IsSupportPaintSave)
            return "";

        var folder = App.DataFolder + "/Painter";
        FileControll.CreateFolder(folder);
        return $"{folder}/paint_{index}.png";
    }

    /// <summary>Writes the pages that were painted on. One that cannot be written stays dirty, for the next try.</summary>
    public void SaveTextures()
    {
        for (var index = 0; index < dirtyStates.Length; index++)
            dirtyStates[index] = dirtyStates[index] && !SaveText(index);
    }

    public bool SaveText(int index) =>
        IsSupportPaintSave && GetText(index) is { } page && FileControll.WriteFile(GetSavePath(index), page.EncodePng());

    public void CleanDraw()
    {
        if (CurrentText is { } page)
            ResetText(page, baseTex.EncodePng());
    }

    public void ResetText(Texture text, byte[] datas)
    {
        text.Load(datas);
        MatchTextureScale(text);
    }

    public void Draw(Vector2 fromPos, Vector2 toPos, bool rightNow = true, float brushSize = StrokeSize)
    {
        if (CurrentText is not { } page)
            return;

        var radius = !IsBrush ? eraseSize : brushSize == StrokeSize ? Maths.LerpClamped(brushMaxSize, brushMinSize, lerpValue) : brushSize;
        // Advances with each call, not each frame: at speed 2 and 60 frames a second, about 30
        // segments reach the thinnest size.
        if (brushSize == StrokeSize)
            lerpValue += brushSizeSpeed * Time.Delta;
        // PaintLine stands first so that it paints even when rightNow is false; the caller must
        // then apply the page.
        if (Drawing.PaintLine(fromPos, toPos, radius, IsBrush ? brushColor : earseColor, hardness, page) && rightNow)
            page.Apply();
    }

    public void PushPaths(Vector3 pos)
    {
        drawPaths.Add(pos);
        DrawCachePaths(clear: false);
    }

    /// <summary>Draws the pending points. Unless cleared, the last stays as the start of the next segment.</summary>
    public void DrawCachePaths(bool clear)
    {
        Vector3[] pending = [.. drawPaths];
        // With three points pending and clear false, two go and the last remains. Max covers an
        // empty list.
        drawPaths.RemoveRange(0, clear ? pending.Length : Math.Max(pending.Length - 1, 0));
        DrawPaths(pending);
    }

    public void DrawPaths(Vector3[] paths)
    {
        // Points pushed one at a time arrive here in pairs and are joined straight; smoothing is
        // for longer paths handed over at once.
        if (paths.Length > 2 && smooth >= 1)
            paths = ZunTool.ExchangeSmoothCurve(paths, smooth);
        for (var i = 1; i < paths.Length; i++)
            Draw(paths[i - 1].XY, paths[i].XY, rightNow: false);
        // One upload serves all the segments, which is why they are drawn with rightNow false.
        CurrentText?.Apply();
    }

    public void MoveTool(Vector2 screenPos) => OnToolMoveHandle?.Invoke(screenPos);

    public void StopMoveTool(Vector2 screenPos) => OnToolStopMoveHandle?.Invoke(screenPos);

    public Vector3 ExchangeImgPos(Vector2 fingerPos) => fingerPos.XYZ;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsEnable)
            return;

        // Comes before any drawing, since pointer positions match pixels only while the page has
        // the screen's size.
        CheckResolutionChange();
        SetDirtyState(currentPage, true);
        // A hundredth of a pixel gives the segment a direction, so that a mere tap leaves a dot.
        Draw(eventData.Position, eventData.Position + new Vector2(0.01f, 0));
        Follow(eventData.Position);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        if (!IsEnable)
            return;

        StopMoveTool(eventData.Position);
        // Clearing drops the last point too; otherwise the next stroke would begin with a line
        // from here.
        if (IsBrush)
            DrawCachePaths(clear: true);
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        if (!IsEnable)
            return;

        lerpValue = 0;
        Follow(fingerPos);
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        if (!IsEnable)
            return;

        // Must run before Follow, which overwrites oldPos with the new position.
        if (IsEraser)
            Draw(fingerPos, oldPos.XY);
        Follow(fingerPos);
    }

    private static void MatchTextureScale(Texture text) => TextureScale.Point(text, Screen.Width, Screen.Height);

    private bool HasPage(int index) => index >= 0 && index < totalTexts.Length;

    private void Follow(Vector2 fingerPos)
    {
        oldPos = ExchangeImgPos(fingerPos);
        MoveTool(fingerPos);
        if (!IsEraser)
            PushPaths(oldPos);
    }

    private void CheckCreateText(int index)
    {
        // A page that exists is kept with its paint; the file is read only while the entry is
        // null.
        if (HasPage(index))
            totalTexts[index] ??= CreateText(FileControll.ReadFile(GetSavePath(index)) ?? baseTex.EncodePng());
    }

    private Texture CreateText(byte[] datas)
    {
        var page = new Texture(baseTex.Width, baseTex.Height);
        ResetText(page, datas);
        return page;
    }

    /// <summary>
    /// Multiplies in place, so a second Init would scale the sizes again. On a screen 2160 pixels
    /// high at zoom 1 each value doubles.
    /// </summary>
    private void UpdateSize()
    {
        brushMaxSize *= FixRatio;
        brushMinSize *= FixRatio;
        brushSizeSpeed *= FixRatio;
        eraseSize *= FixRatio;
    }

    private void CheckResolutionChange()
    {
        if ((_cacheScreenWidth, _cacheScreenHeight) == (Screen.Width, Screen.Height))
            return;

        (_cacheScreenWidth, _cacheScreenHeight) = (Screen.Width, Screen.Height);
        if (CurrentText is { } page)
            MatchTextureScale(page);
    }
}
