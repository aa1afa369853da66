namespace VudIruv;

/// <summary>Scales the canvas that it is bound to from the design resolution, by width and height alike.</summary>
public class CanvasAdaption : ZunComponent
{
    public Canvas Canvas => GetComponent<Canvas>() ?? throw new InvalidOperationException($"{Asset} has no canvas to fit.");

    public void UpdateScale()
    {
        if (Visitor.Settings is not { } settings || Asset?.GetOrAddComponent<CanvasScaler>() is not { } scaler) return;
        scaler.ReferenceSize = new Vector2(settings.designWidth, settings.designHeight);
        UpdateScaleMobile(scaler);
    }

    public void UpdateScaleMobile(CanvasScaler scaler) => scaler.Match = 0.5f;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        UpdateScale();
    }
}
