namespace QuarnNew;

/// <summary>The button that lets the marbles go.</summary>
public class C1_L07_5Click : Clickable
{
    [AudioId] public string audioId = "";
    public CallbackList clickHandles = new();

    protected override void OnClick()
    {
        Feedback.Play(audioId);
        clickHandles.Invoke();
    }
}
