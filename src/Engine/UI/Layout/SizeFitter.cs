namespace Offcuts.Engine;

/// <summary>Sizes its object to the preferred size of its own label, image or layout group.</summary>
public sealed class SizeFitter : LayoutController
{
    public bool FitWidth;
    public bool FitHeight;

    internal void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitWidth : FitHeight)
            RectTransform.Size = RectTransform.Size.WithElement((int)axis, Layout.Measure(Transform, axis).Preferred);
    }
}
