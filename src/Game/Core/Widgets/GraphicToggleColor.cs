/*
 * Enabling only subscribes; the label takes its colour when the toggle next reports a change.
 */
namespace QuarnNew;

/// <summary>Colours a label whenever a toggle changes.</summary>
public class GraphicToggleColor : Component
{
    public Toggle toggle = null!;
    public RichLabel? textLabel;
    public Color onColor;
    public Color offColor;

    public void ToggleChange(bool isOn) => textLabel.OrNull()?.Color = isOn ? onColor : offColor;

    protected override void WhenEnabled()
    {
        // Removed first, so that enabling again does not register the handler twice.
        toggle.ValueChanged.RemoveListener(ToggleChange);
        toggle.ValueChanged.AddListener(ToggleChange);
    }
}
