namespace QuarnNew;

/// <summary>The base of the game's simple full-screen views.</summary>
public class ViewBase : ZunView
{
    /// <returns>Null, with an error logged, when the collector has no such button.</returns>
    public Button? AddClickListener(ReferenceCollector collector, string btnName, Action onClick) =>
        ScreenButtons.Bind(this, collector, btnName, onClick);
}
