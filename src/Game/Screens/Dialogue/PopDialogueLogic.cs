namespace QuarnNew;

/// <summary>Owns the speech bubbles: a shared one that events show and hide, and any that callers close themselves.</summary>
public class PopDialogueLogic : BaseObject
{
    public const string ClosePopKey = DialogueEvent.ClosePop;

    private Button button_Click = null!;
    private Graphic _clickMask = null!;
    private SceneObjectPool _popPool = null!;

    static PopDialogueLogic() => ProcessState.OnReset(() => Instance = null!);

    public static PopDialogueLogic Instance { get; private set; } = null!;

    /// <summary>The shared bubble, also after it has closed.</summary>
    public PopDialogueForm? CurrentForm { get; private set; }

    public void ShowPopDialogue(PopDialogueParam param) => CurrentForm = Show(param, "singleInstance");

    /// <summary>Shows a further bubble, which the caller must close.</summary>
    public PopDialogueForm ShowCustomDialogue(PopDialogueParam param) => Show(param, "");

    public PopDialogueForm SpawnPopDialogueForm(PopDialogueParam param, string? key)
    {
        var form = (string.IsNullOrEmpty(key) ? _popPool.Spawn() : _popPool.Spawn(key)).GetComponent<PopDialogueForm>()!;
        form.SetContext(param.LocalizeId);
        form.SetArrow(param.ArrowType);
        form.SetPos(param.Point.OrNull()?.Position ?? Vector3.Zero, param.IsUI);
        return form;
    }

    /// <summary>Ignored while the bubble pops in or out.</summary>
    public void HidePopDialogue()
    {
        if (CurrentForm is not { IsShowOver: true }) return;
        CurrentForm.Close(() =>
        {
            _clickMask.TakesHits = false;
            Visitor.EventCenter.PostEvent(ClosePopKey);
        });
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Instance = this;
        _popPool = new SceneObjectPool(this.Part<SceneObject>("PopPrefab"), Transform);
        button_Click = this.Part<Button>("ButtonClick");
        _clickMask = button_Click.TargetGraphic ?? button_Click.GetComponent<Graphic>()!;
        _clickMask.TakesHits = false;
        button_Click.Clicked.RemoveAllListeners();
        button_Click.Clicked.AddListener(HidePopDialogue);
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.EventCenter.AddListener<PopDialogueParam>(DialogueEvent.ShowPopDialogue, ShowPopDialogue);
        Visitor.EventCenter.AddListener(DialogueEvent.HidePopDialogue, HidePopDialogue);
        Visitor.Level.AddListener(LevelEvent.OnLoadLevelBegin_AfterFade, DropBubbles);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.EventCenter.RemoveListener<PopDialogueParam>(DialogueEvent.ShowPopDialogue, ShowPopDialogue);
        Visitor.EventCenter.RemoveListener(DialogueEvent.HidePopDialogue, HidePopDialogue);
        Visitor.Level.RemoveListener(LevelEvent.OnLoadLevelBegin_AfterFade, DropBubbles);
    }

    // Whoever showed them leaves with the scene, and would never hide them.
    private void DropBubbles()
    {
        _clickMask.TakesHits = false;
        _popPool.DespawnAllActiveObjects();
    }

    private PopDialogueForm Show(PopDialogueParam param, string key)
    {
        _clickMask.TakesHits = param.NeedMask;
        var form = SpawnPopDialogueForm(param, key);
        form.Show();
        return form;
    }
}
