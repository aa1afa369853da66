namespace QuarnNew;

/// <summary>Sounding buttons whose last presses must play the code.</summary>
public class C3_L06_1 : SlidingWindowCode
{
    /// <summary>The code.</summary>
    public int[] correctData = [];

    /// <summary>One sound per button index.</summary>
    [AudioId] public string[] itemAudioId = [];

    protected override IReadOnlyList<int> Answer => correctData;

    /// <summary>A press on the button of that index; each button passes its own.</summary>
    [BoundInContent]
    public void OnItemClick(int index)
    {
        if (IsUnlock()) return;
        if (index >= 0 && index < itemAudioId.Length) Feedback.Play(itemAudioId[index]);
        Enter(index);
    }
}
