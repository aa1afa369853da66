/*
 * Lays out a pooled speech bubble so that it hangs from the corner where its speaker stands.
 * ShowDialogue fits the paper to the text and starts the typing, then Refresh places paper and
 * arrow over the next frames while the bubble is transparent. Direction drives the whole layout
 * through Corner and Facing, and DialogueGroup reads Facing again for the sideways drift.
 */
namespace QuarnNew;

/// <summary>One bubble of the <see cref="DialogueWindow"/>.</summary>
public class DialogueLogic : PoolComponent
{
    public static readonly Vector2 ArrowImgOffset = new(55, -7);

    private const float MaxLineWidth = 520;

    private LocalizationLabel _label = null!;
    private Image _bgImg = null!;
    private Vector2 _displayPos;

    /// <summary>The corner of the bubble at which its speaker is.</summary>
    public enum ETalkerDirection { LeftBottom, RightBottom, LeftTop, RightTop }

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Image ArrowImg { get; private set; } = null!;
    public RectTransform RectTransform => transform.RectTransform;
    public ETalkerDirection Direction { get; private set; }

    /// <summary>Points away from the speaker: 1 or -1 along each axis.</summary>
    public Vector2 Facing => Vector2.One - 2 * Corner;

    /// <summary>
    /// The order of the enum matters here: RightTop is 3, which gives the corner (1, 1) and so a
    /// Facing of (-1, -1).
    /// </summary>
    private Vector2 Corner => new((int)Direction % 2, (int)Direction / 2);

    public void ShowDialogue(string key, Vector2 pos, ETalkerDirection direction)
    {
        // The text is first set without its effect so that FitPaper measures all of it; the second
        // call starts the effect on paper that already has its final size.
        _label.ChangeLocalization(key, useEffect: false);
        _label.FitPaper(_bgImg.RectTransform, MaxLineWidth);
        _label.ChangeLocalization(key);
        (_displayPos, Direction) = (pos, direction);
        Visitor.Driver?.StartOneCoroutine(Refresh());
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _label = this.Part<LocalizationLabel>("content");
        _bgImg = this.Part<Image>("bg");
        ArrowImg = this.Part<Image>("arrowImg");
        CanvasGroup = GetComponent<CanvasGroup>()!;
    }

    private System.Collections.IEnumerator Refresh()
    {
        CanvasGroup.Alpha = 0;
        // A recycled bubble is still above the screen, where its group would take it for finished.
        RectTransform.AnchoredPosition = _displayPos;
        yield return null;

        var arrow = ArrowImg.RectTransform;
        arrow.AnchorMin = arrow.AnchorMax = RectTransform.Pivot = Corner;
        RectTransform.Size = _bgImg.RectTransform.Size;
        // Placed afresh, because the group may have moved the bubble during the wait, and the
        // pivot and size have just changed.
        RectTransform.AnchoredPosition = _displayPos;
        yield return null;

        arrow.SetLocalScaleY(Facing.Y);
        // LeftBottom keeps the offset (55, -7), while RightTop mirrors it to (-55, 7).
        arrow.AnchoredPosition = ArrowImgOffset * Facing;
        CanvasGroup.Alpha = 1;
    }
}
