namespace QuarnNew;

/// <summary>The strip of paper on which the narration is typed. It takes the pointer only while it offers a next line.</summary>
public class DialogueBar : BaseObject
{
    public const string SoundTrackName = "DialogueBar";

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

    /// <summary>A line to show.</summary>
    /// <param name="DialogueId">Its text id.</param>
    /// <param name="AudioId">The sound that loops while it is typed.</param>
    public readonly record struct Args(string DialogueId, string? AudioId, bool UseEffect, bool HasNextDialogue);

    public void Clear()
    {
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
        if (args.DialogueId == _currentDialogueId) return;
        Clear();
        (_line, _currentDialogueId) = (args, args.DialogueId);
        ShowWholeLine();
        paperGroup.FadeTo(1, 0.15f);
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
    }

    private void OfferNext(bool isOffered) => nextDialogueBtn.Enabled = nextDialogueArrow.Enabled = paper.TakesHits = isOffered;

    private void OnTyped()
    {
        Visitor.Dialogue.IsTyping = false;
        _voice.Stop();
        if (_line.HasNextDialogue) RegisterNextDialogue();
    }

    private void OnLanguageChanged()
    {
        if (_currentDialogueId is null) return;
        ShowWholeLine();
        OnTyped();
    }

    private void ShowWholeLine()
    {
        dialogueLabel.ChangeLocalization(_currentDialogueId, useEffect: false);
        dialogueLabel.FitPaper(paper.RectTransform, maxLineWidth);
    }
}
