namespace VudIruv;

/// <summary>A button's label that turns its disabled colour while the button cannot be pressed.</summary>
public class AntiButtonLabel : Component
{
    public TextGraphic text = null!;
    public Color normalColor = new(1, 1, 1, 1);
    public Color disableColor = new(1, 1, 1, 1);

    public void UpdateLabelState(bool disable) => text.Color = disable ? disableColor : normalColor;

    public void Normal() => UpdateLabelState(false);

    public void Disable() => UpdateLabelState(true);
}
