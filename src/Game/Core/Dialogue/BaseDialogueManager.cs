namespace QuarnNew;

/// <summary>
/// Decides which line the dialogue bar shows, and posts it on itself as "ShowDialogue". Every group remembers its next line,
/// so each visit to a card brings a new one.
/// </summary>
public abstract class BaseDialogueManager : EventCenter
{
    private const string TempGroupId = "_temp_dialogue_group";

    private string? _chapterAudioId;
    private string _currentDisplayGroupId = "";
    private DialogueGroupVO? _tempDialogueGroupVo;
    private int _tempDialogueGroupIndex;

    private static DialogueSaveData Progress => DialogueSaveData.Instance;

    /// <summary>Whether the bar is still typing its line out, which the bar itself says.</summary>
    public bool IsTyping
    {
        get;
        internal set
        {
            if (field && !value) TypedAt = Time.Now;
            field = value;
        }
    }

    /// <summary>When the last line to be typed out was whole, in scaled seconds.</summary>
    public float TypedAt { get; private set; } = float.NegativeInfinity;

    public void Enable()
    {
        DebugLogger.Log("#fff500", "对话管理 Enable", nameof(BaseDialogueManager));
        Visitor.EventCenter.AddListener<string>(EventConst.OnChapterChanged, OnChapterChanged);
        Visitor.Level.AddListener(LevelEvent.OnLoadLevelComplete_AfterFade, OnCardLevelChanged);
    }

    public void Disable()
    {
        DebugLogger.Log("#fff500", "对话管理 Disable", nameof(BaseDialogueManager));
        Visitor.EventCenter.RemoveListener<string>(EventConst.OnChapterChanged, OnChapterChanged);
        Visitor.Level.RemoveListener(LevelEvent.OnLoadLevelComplete_AfterFade, OnCardLevelChanged);
    }

    /// <summary>
    /// Shows the group's current line. For the group that is shown already, it shows the next line, or does nothing.
    /// </summary>
    public void ShowDialogueGroupOnBar(string dialogueGroupId, bool continueWhenRepeating = true)
    {
        if (dialogueGroupId != _currentDisplayGroupId)
        {
            _currentDisplayGroupId = dialogueGroupId;
            ShowDialogueOnBar();
        }
        else if (continueWhenRepeating)
        {
            NextDialogueOnBar();
        }
    }

    public void NextDialogueOnBar()
    {
        SetDialogueGroupToNext();
        ShowDialogueOnBar();
    }

    /// <summary>Shows these text ids as a group of their own, whose place is not saved.</summary>
    public void ShowDialogues(IReadOnlyCollection<string>? dialogueList)
    {
        if (dialogueList is not { Count: > 0 }) return;
        _tempDialogueGroupVo = new DialogueGroupVO { ID = TempGroupId, CanClickNext = true, DialogueIds = [.. dialogueList] };
        (_tempDialogueGroupIndex, _currentDisplayGroupId) = (0, TempGroupId);
        ShowDialogueOnBar();
    }

    public void AppendDialogueGroupToCard(string? cardId, string? groupId) =>
        Progress.TryAppendDialogueGroupToCard(cardId, groupId);

    /// <summary>Shows nothing: speech bubbles have a controller of their own.</summary>
    public void ShowDialogueGroupOnPopForm(string dialogueGroupId, Vector3 worldPosition) { }

    protected virtual void OnCardLevelChanged()
    {
        DebugLogger.Log("#ffffff", "显示基础对话", nameof(BaseDialogueManager));
        _currentDisplayGroupId = "";
        ShowDialogueOnBar();
        SetDialogueGroupToNext();
    }

    private void OnChapterChanged(string chapter) =>
        _chapterAudioId = string.IsNullOrEmpty(chapter) ? null : ChapterCfg.Instance.GetData(chapter).DialogueAudioId;

    private void ShowDialogueOnBar()
    {
        var group = GetCurrentDialogueGroup();
        if (group.DialogueIds.Count == 0)
        {
            DebugLogger.LogError("显示对话错误", "无效的对话组: " + _currentDisplayGroupId);
            return;
        }

        var index = GetDialogueLocalizationId(group);
        if (index < 0) return;

        var audioId = group.DisplayAudioId != "" ? group.DisplayAudioId : _chapterAudioId;
        var hasNext = group.CanClickNext && index < group.DialogueIds.Count - 1;
        PostEvent(DialogueEvent.ShowDialogue, new DialogueBar.Args(group.DialogueIds[index], audioId, UseEffect: true, hasNext));
    }

    private void SetDialogueGroupToNext()
    {
        if (_currentDisplayGroupId == "")
        {
            DebugLogger.LogError("错误的调用下一句对话", "当前没有显示的Group");
            return;
        }

        var group = GetDialogueGroup(_currentDisplayGroupId);
        var count = group.DialogueIds.Count;
        if (count == 0) return;

        var next = GetGroupDisplayIndex(group.ID) + 1;
        SetGroupDisplayIndex(group.ID, group.Disposable && next >= count ? DialogueSaveData.Finished : next % count);
    }

    private DialogueGroupVO GetCurrentDialogueGroup()
    {
        if (_currentDisplayGroupId == "") _currentDisplayGroupId = GetCardCurrentGroupId(Visitor.LevelMap.CurrentCard);
        return GetDialogueGroup(_currentDisplayGroupId);
    }

    private static string GetCardCurrentGroupId(string? cardId) => Progress.GetDialogueGroupIdByCardId(cardId);

    private DialogueGroupVO GetDialogueGroup(string id) =>
        id == TempGroupId && _tempDialogueGroupVo is { } group ? group : DialogueGroupCfg.Instance.GetData(id);

    /// <summary>
    /// The index of the line to show, wrapped if the group has shrunk. A finished group of several lines gives -1.
    /// </summary>
    private int GetDialogueLocalizationId(DialogueGroupVO group)
    {
        var stored = GetGroupDisplayIndex(group.ID);
        var wrapped = stored % group.DialogueIds.Count;
        if (wrapped != stored) SetGroupDisplayIndex(group.ID, wrapped);
        return wrapped;
    }

    private int GetGroupDisplayIndex(string groupId) =>
        groupId == TempGroupId ? _tempDialogueGroupIndex : Progress.GetGroupDisplayIndex(groupId);

    private void SetGroupDisplayIndex(string groupId, int index)
    {
        if (groupId == TempGroupId) _tempDialogueGroupIndex = index;
        else Progress.SetGroupDisplayIndex(groupId, index);
    }
}
