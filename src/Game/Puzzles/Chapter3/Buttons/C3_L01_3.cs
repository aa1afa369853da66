namespace QuarnNew;

/// <summary>Buttons to be pressed in one order; a wrong press puts out every button lit so far.</summary>
public class C3_L01_3 : MiniGame
{
    /// <summary>The button indexes, in the order they must be pressed.</summary>
    public int[] correctData = [];

    /// <summary>One picture per button index.</summary>
    public SpriteRenderer[] spriteRenderer = [];

    public Color originalColor = Color.White;
    public Color correctColor = Color.White;
    [AudioId] public string clickedAudioId = "";
    [AudioId] public string failureAudioId = AudioId.GameFailure;

    private readonly Stack<int> _data = new();

    /// <summary>A press on the button of that index; each button passes its own.</summary>
    [BoundInContent]
    public void OnItemClick(int index)
    {
        if (IsUnlock() || _data.Count >= correctData.Length) return;
        if (correctData[_data.Count] == index)
        {
            _data.Push(index);
            Paint(index, correctColor);
            Feedback.Play(clickedAudioId);
            CheckCanUnlock();
            return;
        }

        foreach (var pressed in _data) Paint(pressed, originalColor);
        _data.Clear();
        Feedback.Play(failureAudioId);
    }

    public override bool CanUnlock() => _data.Count >= correctData.Length;

    private void Paint(int index, Color color)
    {
        if (index >= 0 && index < spriteRenderer.Length) spriteRenderer[index].Color = color;
    }
}
