namespace QuarnNew;

/// <summary>Owns the speech bubbles: a shared one that events show and hide, and any that callers close themselves.</summary>
public class PopDialogueLogic : BaseObject
{
    public const string ClosePopKey = DialogueEvent.ClosePop;

    // Its art is the first picture that the launcher would read, so it is read once the first frame is up.
    private const string BubbleTemplate = "UI/Hud/Bubble";

    private Button button_Click = null!;
    private Graphic _clickMask = null!;
    private Loading<SceneObject> _bubble = null!;
    private SceneObjectPool? _popPool;

    static PopDialogueLogic() => ProcessState.OnReset(() => Instance = null!);

    public static PopDialogueLogic Instance { get; private set; } = null!;

    /// <summary>The shared bubble, also after it has closed.</summary>
    public PopDialogueForm? CurrentForm { get; private set; }

    public void ShowPopDialogue(PopDialogueParam param) => CurrentForm = Show(param, "singleInstance");

    /// <summary>Shows a further bubble, which the caller must close.</summary>
    public PopDialogueForm ShowCustomDialogue(PopDialogueParam param) => Show(param, "");

    public PopDialogueForm SpawnPopDialogueForm(PopDialogueParam param, string? key)
    {
        var pool = Pool;
        var form = (string.IsNullOrEmpty(key) ? pool.Spawn() : pool.Spawn(key)).GetComponent<PopDialogueForm>()!;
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
        _bubble = Resources.LoadAsync<SceneObject>(BubbleTemplate);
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
        _popPool?.DespawnAllActiveObjects();
    }

    /// <summary>Made when the first bubble is asked for, which waits for the template if it has not come in yet.</summary>
    private SceneObjectPool Pool => _popPool ??= new SceneObjectPool(
        _bubble.Asset ?? Resources.Load<SceneObject>(BubbleTemplate) ?? throw new InvalidOperationException($"{BubbleTemplate} is missing"),
        Transform);

    private PopDialogueForm Show(PopDialogueParam param, string key)
    {
        _clickMask.TakesHits = param.NeedMask;
        var form = SpawnPopDialogueForm(param, key);
        form.Show();
        return form;
    }
}
