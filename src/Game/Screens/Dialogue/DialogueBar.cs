namespace QuarnNew;

/// <summary>
/// The strip of paper on which the narration is typed. It takes the pointer only while it offers a next line. While a window
/// that covers it is on show, it steps aside: its line is put away whole, and a line that comes meanwhile waits to be typed.
/// </summary>
public class DialogueBar : BaseObject
{
    public const string SoundTrackName = "DialogueBar";
    private const float FadeSeconds = 0.15f;

    public LocalizationLabel dialogueLabel = null!;
    public Button nextDialogueBtn = null!;
    public Image nextDialogueArrow = null!;

    /// <summary>The paper under the label, which is cut to the size of each line.</summary>
    public Image paper = null!;

    public CanvasGroup paperGroup = null!;
    public float maxLineWidth = 880;

    private string? _currentDialogueId;
    private Args _line;
    private SoundPlay _voice;
    private bool _covered;
    private Args? _waiting;

    /// <summary>A line to show.</summary>
    /// <param name="DialogueId">Its text id.</param>
    /// <param name="AudioId">The sound that loops while it is typed.</param>
    public readonly record struct Args(string DialogueId, string? AudioId, bool UseEffect, bool HasNextDialogue);

    public void Clear()
    {
        _waiting = null;
        OfferNext(false);
        dialogueLabel.Clear();
        _voice.Stop();
        _currentDialogueId = null;
        Visitor.Dialogue.IsTyping = false;
        paperGroup.KillTweens();
        paperGroup.Alpha = 0;
    }

    public void OnShowDialogue(Args args)
    {
        if (_covered)
        {
            _waiting = args.DialogueId == _currentDialogueId ? null : args;
            return;
        }

        if (args.DialogueId == _currentDialogueId) return;
        Clear();
        (_line, _currentDialogueId) = (args, args.DialogueId);
        ShowWholeLine();
        paperGroup.FadeTo(1, FadeSeconds);
        if (!args.UseEffect)
        {
            OnTyped();
            return;
        }

        if (!string.IsNullOrEmpty(args.AudioId))
            _voice = Visitor.Audio.Sound.Play(args.AudioId, loop: true, SoundTrackName)?.CurrentPlay ?? default;
        Visitor.Dialogue.IsTyping = true;
        dialogueLabel.ChangeLocalization(args.DialogueId, useEffect: true, OnTyped);
    }

    public void RegisterNextDialogue() => OfferNext(true);

    public void OnNextDialogueBtnClick()
    {
        OfferNext(false);
        Visitor.Dialogue.NextDialogueOnBar();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        DebugLogger.Log("#ffffff", "对话栏绑定", nameof(DialogueBar));
        Clear();
        _covered = IsCovered;
        Visitor.Window.AddListener<View>(EventName.SHOW, OnWindowShownOrClosed);
        Visitor.Window.AddListener<View>(EventName.CLOSED, OnWindowShownOrClosed);
        Visitor.Window.AddListener(EventName.CHANGED, OnWindowsChanged);
        Visitor.Dialogue.AddListener<Args>(DialogueEvent.ShowDialogue, OnShowDialogue);
        Visitor.Level.AddListener(LevelEvent.OnLoadLevelBegin_AfterFade, Clear);
        Visitor.Localization.AddListener(EventName.CHANGED, OnLanguageChanged);
        nextDialogueBtn.Clicked.AddListener(OnNextDialogueBtnClick);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        DebugLogger.Log("#ffffff", "对话栏绑定", nameof(DialogueBar));
        Clear();
        nextDialogueBtn.Clicked.RemoveListener(OnNextDialogueBtnClick);
        Visitor.Localization.RemoveListener(EventName.CHANGED, OnLanguageChanged);
        Visitor.Level.RemoveListener(LevelEvent.OnLoadLevelBegin_AfterFade, Clear);
        Visitor.Dialogue.RemoveListener<Args>(DialogueEvent.ShowDialogue, OnShowDialogue);
        Visitor.Window.RemoveListener(EventName.CHANGED, OnWindowsChanged);
        Visitor.Window.RemoveListener<View>(EventName.CLOSED, OnWindowShownOrClosed);
        Visitor.Window.RemoveListener<View>(EventName.SHOW, OnWindowShownOrClosed);
    }

    private static bool IsCovered => Visitor.Window.Showing.Any(screen => screen is WindowBase { CoversNarration: true });

    private void OfferNext(bool isOffered) =>
        nextDialogueBtn.Enabled = nextDialogueArrow.Enabled = paper.TakesHits = isOffered && !_covered;

    private void OnWindowShownOrClosed(View view) => OnWindowsChanged();

    // From the start of the covering window's show to the end of its close, so that no part of the line shows beside it.
    private void OnWindowsChanged()
    {
        if (IsCovered == _covered) return;
        _covered = !_covered;
        paperGroup.KillTweens();
        if (_covered)
        {
            if (Visitor.Dialogue.IsTyping) TypeAtOnce();
            OfferNext(false);
            paperGroup.FadeTo(0, FadeSeconds);
        }
        else if (_waiting is { } line)
        {
            _waiting = null;
            OnShowDialogue(line);
        }
        else if (_currentDialogueId is not null)
        {
            paperGroup.FadeTo(1, FadeSeconds);
            OfferNext(_line.HasNextDialogue);
        }
    }

    private void OnTyped()
    {
        Visitor.Dialogue.IsTyping = false;
        _voice.Stop();
        if (_line.HasNextDialogue) RegisterNextDialogue();
    }

    private void OnLanguageChanged()
    {
        if (_currentDialogueId is not null) TypeAtOnce();
    }

    private void TypeAtOnce()
    {
        ShowWholeLine();
        OnTyped();
    }

    private void ShowWholeLine()
    {
        dialogueLabel.ChangeLocalization(_currentDialogueId, useEffect: false);
        dialogueLabel.FitPaper(paper.RectTransform, maxLineWidth);
    }
}
