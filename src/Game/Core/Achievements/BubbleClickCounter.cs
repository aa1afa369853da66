namespace QuarnNew;

/// <summary>Counts the taps on itself and on plain colliders below it, towards the achievement for bubbles.</summary>
public class BubbleClickCounter : ClickTrigger
{
    private int _clicks;

    protected override void OnClick()
    {
        base.OnClick();
        Visitor.EventCenter.PostUntypedEvent(EventConst.ClickBubble, ++_clicks);
    }
}
