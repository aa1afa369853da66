namespace QuarnNew;

/// <summary>A cell of the snail tray. It takes a tap only while it is on, and then flips itself and the cells it lists.</summary>
public class C1_L02_3Item : SwitchSelector
{
    public List<C1_L02_3Item> items = [];

    /// <summary>The cell's own when unset.</summary>
    public Collider2D? collider;

    protected override string ChangeEvent => C1_L02_3.EventName.OnValueChange;

    public override void OnClick()
    {
        if (!isOn) return;
        Feedback.Play(clickedSound);
        foreach (var linked in items) linked.ChangeState();
        base.OnClick();
    }

    // The press has made the sound already.
    public override void OnPointerClick(PointerEvent e) { }

    protected override void Show()
    {
        base.Show();
        (collider ??= GetComponent<Collider2D>())?.Enabled = isOn;
    }
}
