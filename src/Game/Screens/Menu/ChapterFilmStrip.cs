/*
 * Keeps the choice as a position along the film and works out the selected chapter from it.
 * SelectToChapter jumps to a chapter and refills the frames, while the previous and next steps
 * shift the target by one frame and slide the view after it. Both ways report the chapter through
 * onChapterChangeHandle. The wrap content calls OnInitializeItem to have a frame given its chapter
 * and its dimming.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuarnNew;

/// <summary>The chapters as frames of an endless film, of which the one in the middle is chosen.</summary>
public class ChapterFilmStrip : BaseObject
{
    /// <summary>The position along the film at which the first chapter lies.</summary>
    public int selectIndex = 3;

    public float animDuration = 0.3f;
    public Vector3 positionOffset;
    public ZunWrapView wrapView = null!;
    public ZunWrapContent wrapContent = null!;
    public CallbackList<EGameChapter> onChapterChangeHandle = new();

    private readonly List<EGameChapter> _chapters = [.. Enum.GetValues<EGameChapter>()];
    /// <summary>
    /// Where the film is headed, without positionOffset, so that its X stays a whole number of
    /// frames. The selection is read from here and not from the view, and so is already right while
    /// the film still slides.
    /// </summary>
    private Vector3 _targetPosition;
    private Tween? _clickTween;

    private IEnumerable<ChapterFilmFrame> Frames =>
        wrapContent.Transform.Children.Select(child => child.GetComponent<ChapterFilmFrame>()).OfType<ChapterFilmFrame>();

    /// <summary>Jumps there at once.</summary>
    public void SelectToChapter(EGameChapter chapter)
    {
        _clickTween?.Kill();
        var index = _chapters.IndexOf(chapter);
        if (index < 0) return;
        // The film moves towards negative X as the index grows. With selectIndex 3, the second
        // chapter (index 1) lies at -4 frame sizes, and ChapterAt turns that back into 4 - 3 = 1.
        _targetPosition = new Vector3(wrapContent.itemSize * (-index - selectIndex), 0, 0);
        wrapView.LocalPosition = _targetPosition + positionOffset;
        ForceRefresh();
        onChapterChangeHandle.Invoke(chapter);
    }

    public void SelectPreviousChapter() => AnimateByOffset(wrapContent.itemSize);

    public void SelectNextChapter() => AnimateByOffset(-wrapContent.itemSize);

    public EGameChapter GetSelectedChapter() => ChapterAt(-_targetPosition.X);

    public EGameChapter GetChapterByRealIndex(int realIndex) =>
        _chapters[SwitchComponent.NormalizeIndex(realIndex - selectIndex, _chapters.Count)];

    public ChapterFilmFrame? GetSelectedFrame() => Frames.FirstOrDefault(frame => frame.Chapter == GetSelectedChapter());

    public bool TryGetSelectedFrame([NotNullWhen(true)] out ChapterFilmFrame? frame) => (frame = GetSelectedFrame()) is not null;

    public void ForceRefresh()
    {
        // Wrapping comes first, because the frames' chapters are then read from where they lie.
        wrapContent.SortBasedOnWrapViewMovement();
        wrapContent.WrapContent();
        RefreshAllFrameData();
        RefreshFrameSelection();
    }

    public void OnInitializeItem(SceneObject go, int wrapIndex, int realIndex)
    {
        if (!go.TryGetComponent<ChapterFilmFrame>(out var frame)) return;
        frame.SetChapter(GetChapterByRealIndex(realIndex));
        frame.SetSelected(frame.Chapter == GetSelectedChapter());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Set before the first selection, whose wrapping may already call it.
        wrapContent.onInitializeItem = OnInitializeItem;
        SelectToChapter(_chapters[0]);
    }

    private EGameChapter ChapterAt(float distance) => GetChapterByRealIndex((int)MathF.Round(distance / wrapContent.itemSize));

    // Each step is counted from the last target rather than from where the film is, so that fast clicks lose none.
    private void AnimateByOffset(float offset)
    {
        _clickTween?.Kill();
        _targetPosition.X += offset;
        RefreshFrameSelection();
        // Listeners hear of the new chapter before the slide begins, not when it ends.
        onChapterChangeHandle.Invoke(GetSelectedChapter());
        _clickTween = Tween.Value(
            () => wrapView.LocalPosition, place => wrapView.LocalPosition = place, _targetPosition + positionOffset, animDuration)
            .For(this);
    }

    private void RefreshAllFrameData()
    {
        // ChapterAt divides by this size, so at zero the frames keep the chapters they have.
        if (MathF.Abs(wrapContent.itemSize) < 0.0001f) return;
        foreach (var frame in Frames) frame.SetChapter(ChapterAt(frame.Transform.LocalPosition[wrapContent.isHorizontal ? 0 : 1]));
    }

    private void RefreshFrameSelection()
    {
        var selected = GetSelectedChapter();
        foreach (var frame in Frames) frame.SetSelected(frame.Chapter == selected);
    }
}
