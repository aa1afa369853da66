/*
 * Pointer events on bindItem, the start and the disabling of the button lead to SetHover, which
 * keeps the label's colour and the optional ornament in step.
 */
namespace QuarnNew;

/// <summary>Recolours a menu entry, and shows its ornament, while the pointer is over it.</summary>
public class MenuButton : BaseObject
{
    public SceneObject bindItem = null!;
    public RichLabel text = null!;
    public Color hoverColor = Color.White;
    public Color normalColor = Color.White;
    public SceneObject? hoverItem;

    public void ResetState() => SetHover(false);

    public void SetHover(bool isHover)
    {
        text.Color = isHover ? hoverColor : normalColor;
        hoverItem?.SetActive(isHover);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetHover(false);
        var pointer = UIEventListener.Get(bindItem);
        pointer.onHoverIn += (_, _) => SetHover(true);
        pointer.onHoverOut += (_, _) => SetHover(false);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        // A button hidden under the pointer may get no hover-out, and would otherwise still look
        // hovered when shown again.
        SetHover(false);
    }
}
