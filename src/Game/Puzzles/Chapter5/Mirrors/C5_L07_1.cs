namespace QuarnNew;

/// <summary>
/// Mirrors and bullets: launchers fire streams that bounce off mirrors and walls, and the player turns the mirrors to bring
/// the streams to the target in balanced numbers. Only the target's acceptance solves it.
/// </summary>
public class C5_L07_1 : SavableMiniGame
{
    public List<C5_L07_1_Item> items = [];

    /// <summary>The mirrors' turns when nothing is saved.</summary>
    public List<int> defaultValue = [];
    public List<C5_L07_1_Launch> launches = [];
    public C5_L07_1_Target target = null!;
    public int launchPerSecond = 3;

    /// <summary>The push given to a bullet when fired and after each bounce.</summary>
    public float launchSpeed = 1.5f;
    [AudioId] public string clickedAudioId = "";

    /// <summary>The turn of each mirror, in the order of <see cref="items"/>.</summary>
    private List<int> _saveData = [];

    /// <summary>Whether the first frame has started the launchers; later shows start them again.</summary>
    private bool _isStarted;

    public override string SaveKey => "C5_L07_1";

    /// <summary>The target alone decides, through its unlock event.</summary>
    public override bool CanUnlock() => true;

    public void OnItemClick(C5_L07_1_Item item)
    {
        if (IsUnlock()) return;
        Feedback.Play(clickedAudioId);
        var value = item.NextValue();
        _saveData[items.IndexOf(item)] = value;
        item.SetValue(value);
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        target.OnUnlockEvent += CheckCanUnlock;

        // Hiding stopped the firing and took the bullets back.
        if (_isStarted && !IsUnlock()) StartLaunchers();
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        target.OnUnlockEvent -= CheckCanUnlock;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _isStarted = true;
        if (!IsUnlock()) StartLaunchers();
    }

    protected override void OnLoadSaveData(string content)
    {
        _saveData = SavedInput.Read<int>(content, items.Count) is { } saved ? [.. saved] : [.. defaultValue];
        while (_saveData.Count < items.Count) _saveData.Add(0);
        for (var i = 0; i < items.Count; i++) items[i].SetValue(_saveData[i]);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_saveData);

    private void StartLaunchers()
    {
        foreach (var launch in launches) launch.Launch(launchPerSecond, launchSpeed);
    }
}
