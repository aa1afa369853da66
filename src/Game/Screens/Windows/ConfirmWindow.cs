namespace QuarnNew;

/// <summary>Asks yes or no. Closed in any other way than by its buttons, it runs neither answer.</summary>
public class ConfirmWindow : WindowBase
{
    private LocalizationLabel contentLabel = null!;
    private Button? cancelBtn;
    private ZunButtonOffset[] offsets = [];
    private RowLayout[] hlGroups = [];
    private Action? _onConfirmAction;
    private Action? _onCancelAction;
    private bool _onIsConfirmed;

    public static ConfirmWindow Instance => Visitor.Logic.Singleton<ConfirmWindow>("UI/ConfirmWindow");

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        AddClickListener(parts, "confirmBtn", () => Answer(_onConfirmAction));
        cancelBtn = AddClickListener(parts, "cancelBtn", () => Answer(_onCancelAction));
        contentLabel = parts.Get<LocalizationLabel>("contentTxt")!;
        offsets = transform.GetComponentsInChildren<ZunButtonOffset>();
        hlGroups = transform.GetComponentsInChildren<RowLayout>();
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        var question = (ConfirmWindowParam)param!;
        (_onConfirmAction, _onCancelAction) = (question.onConfirmAction, question.onCancelAction);
        _onIsConfirmed = question.onIsConfirmed;
        if (!string.IsNullOrEmpty(question.contentKey)) contentLabel.ChangeLocalization(question.contentKey);
        else if (!string.IsNullOrEmpty(question.content)) contentLabel.ChangeText(question.content);
        cancelBtn?.SceneObject.SetActive(!_onIsConfirmed);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        FreezeLayout().Forget();
    }

    protected override void OnClosing()
    {
        foreach (var group in hlGroups) group.Enabled = true;
        base.OnClosing();
    }

    // The layout places the buttons once; from then on their press offsets move them about those places.
    private async Task FreezeLayout()
    {
        await Wait.NextFrame(contentLabel.Lifetime);
        if (!IsShowed) return;
        foreach (var group in hlGroups) group.Enabled = false;
        foreach (var offset in offsets) offset.ChangedIsForce(true);
    }

    private void Answer(Action? action)
    {
        // Both go, or the other button could still answer while the window is on its way out.
        _onConfirmAction = _onCancelAction = null;
        action?.Invoke();
        OnBack();
    }
}

/// <summary>The question of a <see cref="ConfirmWindow"/>, and what each answer does.</summary>
public class ConfirmWindowParam : IUIParam
{
    /// <summary>A text id, which wins over <see cref="content"/>.</summary>
    public string? contentKey;

    public string? content;
    public Action? onConfirmAction;
    public Action? onCancelAction;

    /// <summary>Leaves out the cancel button.</summary>
    public bool onIsConfirmed;
}
