namespace QuarnNew;

/// <summary>
/// Counts the clicks on the bubbles on and below its object, during one visit, and posts each new total as "ClickBubble". A
/// bubble that takes its own clicks calls <see cref="Count"/>.
/// </summary>
public class BubbleClickCounter : ClickableGameItem
{
    private int _clicks;

    public void Count() => Visitor.EventCenter.PostUntypedEvent("ClickBubble", ++_clicks);

    protected override void OnClicked() => Count();
}
