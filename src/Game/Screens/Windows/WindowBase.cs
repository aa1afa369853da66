namespace QuarnNew;

/// <summary>The base of the game's pop-up windows.</summary>
public class WindowBase : ZunWindow
{
    /// <summary>It lies over the narration at the foot of the screen, which waits until it has gone.</summary>
    public virtual bool CoversNarration => false;

    /// <returns>Null, with an error logged, when the collector has no such button.</returns>
    public Button? AddClickListener(ReferenceCollector collector, string btnName, Action onClick) =>
        ScreenButtons.Bind(this, collector, btnName, onClick);

    /// <inheritdoc cref="AddClickListener(ReferenceCollector, string, Action)"/>
    public TabButton? AddClickListener(ReferenceCollector collector, string btnName, Action<TabButton, bool> onClick)
    {
        var tab = ScreenButtons.Find<TabButton>(this, collector, btnName);
        tab?.onClick.AddListener(click => onClick(click.Button, click.Selected));
        return tab;
    }
}
