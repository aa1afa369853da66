namespace QuarnNew;

/// <summary>
/// A one-stroke path over nodes: each node clicked after the first must be allowed to follow the one before, and none is used
/// twice. When every node is on the path, a light show runs over them, and only when it ends is the puzzle solved.
/// </summary>
public class C2_L02_1 : SavableMiniGame
{
    public List<C2_L02_1_Item> items = [];
    public Color correctColor = Color.White;
    public Color errorColor = Color.Red;
    public Color unlockColor = Color.White;
    public Color lightColor = Color.White;
    public float unlockDelay;
    public float shakeDelay = 0.2f;
    public int shakeCount = 2;
    [AudioId] public string correctAudio = "";
    [AudioId] public string clickedAudioId = "";
    [AudioId] public string clickedAudioId_Error = "";

    /// <summary>The path, the last node clicked on top.</summary>
    private readonly Stack<C2_L02_1_Item> _clickedItems = new();
    private CancellationTokenSource? _unlockEffectToken;
    private bool _isEffect;
    private SaveData _data = new();

    public override string SaveKey => "C2_L02_1";

    public override bool CanUnlock() => _clickedItems.Count >= items.Count;

    public void OnItemClick(C2_L02_1_Item node)
    {
        if (_isEffect || IsUnlock()) return;
        var sound = clickedAudioId;
        if (_clickedItems.Count == 0)
        {
            node.SetCorrect(correctColor, true);
            _clickedItems.Push(node);
        }
        else if (_clickedItems.Peek() == node)
        {
            node.SetBackspace(correctColor, true);
            _clickedItems.Pop();
        }
        else if (_clickedItems.Contains(node))
        {
            return;
        }
        else if (Array.IndexOf(node.roundItems, _clickedItems.Peek()) >= 0)
        {
            node.SetCorrect(correctColor, true);
            _clickedItems.Push(node);
            CheckCanUnlock();
        }
        else
        {
            node.SetError(errorColor);
            sound = clickedAudioId_Error;
        }

        Feedback.Play(sound);
    }

    /// <summary>Starts the light show, which wins the puzzle when it has run to its end.</summary>
    public override void Unlock()
    {
        _unlockEffectToken?.Cancel();
        _unlockEffectToken?.Dispose();
        _unlockEffectToken = new CancellationTokenSource();
        UnlockEffect(base.Unlock, _unlockEffectToken).Forget();
    }

    public async Task UnlockEffect(Action onFinished, CancellationTokenSource source)
    {
        var token = source.Token;
        Feedback.Play(correctAudio);
        _isEffect = true;
        try
        {
            foreach (var node in _clickedItems)
            {
                token.ThrowIfCancellationRequested();
                node.SetCorrect(unlockColor, true);
                await Wait.Seconds(unlockDelay, token);
            }

            for (var i = 0; i < shakeCount; i++)
            {
                token.ThrowIfCancellationRequested();
                await Wait.Seconds(shakeDelay, token);
                foreach (var node in items) node.SetCorrect(lightColor, false);
                token.ThrowIfCancellationRequested();
                await Wait.Seconds(shakeDelay, token);
                foreach (var node in items) node.SetCorrect(unlockColor, false);
            }
        }
        catch (OperationCanceledException)
        {
            _isEffect = false;
            return;
        }

        _isEffect = false;
        onFinished();
    }

    // Bound to the reset button in content. The light show walks the path, so the path stays as it is until the show ends.
    [BoundInContent]
    public void Replay()
    {
        if (_isEffect) return;
        Clear();
        Feedback.Play(clickedAudioId);
    }

    public void Clear()
    {
        foreach (var node in items) node.SetBackspace(correctColor, false);
        _clickedItems.Clear();
    }

    protected override void OnLoadSaveData(string content)
    {
        _data = SavedInput.Read<SaveData>(content) ?? new SaveData();
        Clear();
        if (IsUnlock())
        {
            foreach (var node in items) node.SetCorrect(unlockColor, false);
            return;
        }

        foreach (var index in _data.ClickedList)
        {
            if (index < 0 || index >= items.Count || _clickedItems.Contains(items[index])) continue;
            items[index].SetCorrect(correctColor, false);
            _clickedItems.Push(items[index]);
        }

        CheckCanUnlock();
    }

    protected override string GetSaveContent()
    {
        _data.ClickedList.Clear();
        foreach (var node in _clickedItems) _data.ClickedList.Insert(0, items.IndexOf(node));
        return JsonUtil.ToJson(_data);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        _unlockEffectToken?.Cancel();
        _unlockEffectToken?.Dispose();
        _unlockEffectToken = null;
    }

    /// <summary>The path, by node index, from the first node clicked to the last.</summary>
    public class SaveData
    {
        public List<int> ClickedList = [];
    }
}
