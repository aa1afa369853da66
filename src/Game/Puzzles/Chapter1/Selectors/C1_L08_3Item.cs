namespace QuarnNew;

/// <summary>A signal arm that swings to its next angle at each click, and reports when it has got there.</summary>
public class C1_L08_3Item : Clickable, ISelector<int>
{
    [AudioId] public string audioId = "";
    public Transform icon = null!;

    /// <summary>The icon's turn in the world, for each state.</summary>
    public float[] angle = [];
    [NotAuthored] public Action? OnValueChange;
    [NotAuthored] public int value;

    public int State => value;

    public void SetValue(int state) => SwingTo(state);

    public void Restore(int state) => SetValue(state);

    protected override void OnClick()
    {
        Feedback.Play(audioId);
        SwingTo((value + 1) % angle.Length).Then(() => OnValueChange?.Invoke());
    }

    private Tween SwingTo(int state)
    {
        value = state;
        return icon.RotateTo(new Vector3(0, 0, angle[state]), 0.5f);
    }
}
