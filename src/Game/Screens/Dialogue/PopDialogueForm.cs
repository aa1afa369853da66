/*
 * Sizes, places and animates a bubble whose arrow tip sits on a given point. The calls build on
 * each other: SetContext sizes the paper, SetArrow picks the arrow, SetPos derives the pivot from
 * that arrow, and Show pops the bubble in and types the text. Close shrinks it again and
 * deactivates it. The scale tween is kept in _pop, which is how IsShowOver knows that a pop is
 * under way, while the typing runs separately on the label.
 */
namespace QuarnNew;

/// <summary>A speech bubble that pops up beside a point and types its text.</summary>
public class PopDialogueForm : BaseObject
{
    private const float PopSeconds = 0.3f;

    public PlaySoundTrigger playSound = null!;

    /// <summary>The paper, and room above and below it for the arrows.</summary>
    public RectTransform content = null!;

    public RectTransform paper = null!;
    public float arrowLength = 30;

    /// <summary>One for each <see cref="PopArrowType"/>.</summary>
    public Image[] talkArrows = [];

    public LocalizationLabel dialogueLabel = null!;
    public RichLabel richLabel = null!;
    public float maxLineWidth = 520;

    private Vector3 _worldPos;
    private Tween? _pop;

    /// <summary>Where on the bubble its arrow is.</summary>
    public enum PopArrowType { LeftDown, MiddleDown, RightDown, LeftTop, MiddleTop, RightTop }

    public PopArrowType CurrentArrowType { get; private set; }

    /// <summary>It is neither popping in nor popping out. It may still be typing.</summary>
    public bool IsShowOver => _pop is not { IsPlaying: true };

    public void SetContext(string localizeId)
    {
        // Set without the effect, so that the paper is cut to the complete text.
        dialogueLabel.ChangeLocalization(localizeId, useEffect: false);
        dialogueLabel.FitPaper(paper, maxLineWidth);
        content.Size = paper.Size + new Vector2(0, 2 * arrowLength);
    }

    /// <summary>
    /// A type outside the array hides every arrow and leaves CurrentArrowType, and with it the
    /// pivot, as it was.
    /// </summary>
    public void SetArrow(PopArrowType type)
    {
        foreach (var (i, arrow) in talkArrows.Index()) arrow.SceneObject.SetActive(i == (int)type);
        if (type >= 0 && (int)type < talkArrows.Length) CurrentArrowType = type;
    }

    /// <summary>
    /// Call it after SetArrow, because the pivot comes from the current arrow. A UI point is used
    /// as it is; a scene point is first projected through the scene camera.
    /// </summary>
    public void SetPos(Vector3 worldPos, bool isUI)
    {
        _worldPos = worldPos;
        SetPivot();
        Transform.Position = new Vector3(isUI ? worldPos.XY : GameUtility.WorldToScreenPos(worldPos, Visitor.SceneCamera), 0);
        Transform.SetLocalZ(0);
    }

    /// <summary>
    /// The column gives X and the row gives Y: RightTop is 5, so 5 % 3 / 2 = 1 and 5 / 3 = 1, the
    /// upper right corner. MiddleDown is 1 and gives (0.5, 0).
    /// </summary>
    public void SetPivot() => content.Pivot = Enum.IsDefined(CurrentArrowType)
        ? new Vector2((int)CurrentArrowType % 3 / 2f, (int)CurrentArrowType / 3)
        : Vector2.Zero;

    /// <summary>Places the bubble again, for trying out positions.</summary>
    public void Test() => SetPos(_worldPos, isUI: false);

    public void Show()
    {
        // Stops a pop still in progress, which would otherwise go on scaling the same transform.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        _pop = Transform.ScaleTo(1, PopSeconds);
        if (!playSound.IsTurnOn)
        {
            playSound.TurnOff();
            playSound.TurnOn();
        }

        var length = richLabel.Text.Length;
        // Twenty characters take 1.2 seconds in Chinese and 0.4 seconds in other languages.
        var secondsEach = Visitor.Localization.CurrentLanguage == LanguageId.Chinese ? 0.06f : 0.02f;
        richLabel.KillTweens();
        richLabel.VisibleCharacters = 0;
        Tween.Value(0, length, secondsEach * length, typed => richLabel.VisibleCharacters = (int)typed)
            .Eased(Ease.Linear).For(richLabel).Then(playSound.TurnOff);
    }

    /// <summary>
    /// The callback runs only after the shrinking has ended and the bubble is inactive.
    /// </summary>
    public void Close(Action? callback = null)
    {
        Transform.KillTweens();
        _pop = Transform.ScaleTo(0, PopSeconds).Then(() =>
        {
            SceneObject.SetActive(false);
            callback?.Invoke();
        });
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        // The bubble can be disabled halfway through its text, so the sound is turned off here and
        // not left to the end of the typing.
        richLabel.KillTweens();
        playSound.TurnOff();
    }
}
