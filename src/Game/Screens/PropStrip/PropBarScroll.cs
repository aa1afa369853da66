namespace QuarnNew;

/// <summary>Drags the <see cref="PropBar"/> sideways, for as long as its trailing end lies beyond the screen's margin.</summary>
public class PropBarScroll : BaseObject, IDrag
{
    public PropBarLayout layout = null!;
    public float leftSpace = 100;
    public float rightSpace = 100;

    public void OnDrag(PointerEvent e)
    {
        if (CanScroll(isLeft: e.Delta.X < 0)) layout.Transform.LocalPosition += Vector3.UnitX * e.Delta.X;
    }

    public bool CanScroll(bool isLeft)
    {
        var strip = layout.RectTransform;
        return isLeft
            ? strip.LocalToScreen(strip.Rect.Max).X > Screen.Width - rightSpace
            : strip.LocalToScreen(strip.Rect.Min).X < leftSpace;
    }
}
