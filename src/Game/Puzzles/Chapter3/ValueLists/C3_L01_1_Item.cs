using System.Globalization;

namespace QuarnNew;

/// <summary>A number of <see cref="C3_L01_1"/>, shown on its label.</summary>
public class C3_L01_1_Item : BaseObject
{
    public WorldLabel numberLabel = null!;

    /// <summary>Bound to the item's click input.</summary>
    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    public void SetValue(int value) => SetNumber(value);

    public void SetNumber(int value) => numberLabel.Text = value.ToString(CultureInfo.InvariantCulture);
}
