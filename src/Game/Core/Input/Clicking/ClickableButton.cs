namespace QuarnNew;

/// <summary>A puzzle part whose clicks make the calls bound in content.</summary>
public class ClickableButton : ClickableGameItem
{
    public CallbackList OnClickEvent = new();
    public CallbackList OnClickDownEvent = new();
    public CallbackList OnClickUpEvent = new();

    protected override void OnClicked() => OnClickEvent.Invoke();

    protected override void OnClickDown() => OnClickDownEvent.Invoke();

    protected override void OnClickUp() => OnClickUpEvent.Invoke();
}
