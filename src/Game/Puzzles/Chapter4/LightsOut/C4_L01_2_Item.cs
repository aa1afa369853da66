namespace QuarnNew;

/// <summary>A light of the offset grid. A click asks the puzzle to toggle it and its neighbours.</summary>
public class C4_L01_2_Item : ClickableGameItem
{
    public SpriteRenderer lightItem = null!;
    public SpriteRenderer darkItem = null!;

    /// <summary>Its cell; the grid sets it when it builds the light.</summary>
    public ZunPoint2 location;

    [Authored] private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            UpdateView();
        }
    }

    public void UpdateView()
    {
        lightItem.Enabled = _isOn;
        darkItem.Enabled = !_isOn;
    }

    protected override void OnClicked() => MiniGame.PostEvent(C4_L01_2.EventName.OnClickItem, location);

    protected override void OnAwake()
    {
        base.OnAwake();
        UpdateView();
    }
}
