namespace QuarnNew;

/// <summary>A power source of <see cref="C3_L09_1"/>, switched on and off by a tap.</summary>
public class C3_L09_1_Cell : C3_L09_1_Element, IC3_L09_1_ClickElement, IPointerClick
{
    public C3_L09_1_Element[] connectElements = [];

    /// <summary>The switch's pointer, turned a quarter round while the source is on.</summary>
    public Transform? view;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left) SceneObject.TellUpwards("OnElementClick", this);
    }

    public void OnClickHandle()
    {
        IsActive = !IsActive;
        ShowState();
        foreach (var element in connectElements)
        {
            if (IsActive) element.ActiveByElement(this);
            else element.NegativeByElement(this, null);
        }
    }

    public override void OnReset()
    {
        IsActive = false;
        ShowState();
        foreach (var element in connectElements) element.NegativeByElement(this, null);
    }

    private void ShowState() => view?.SetLocalAngleZ(IsActive ? 90 : 0);
}
