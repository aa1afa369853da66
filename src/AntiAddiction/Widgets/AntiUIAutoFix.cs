namespace VudIruv.AntiAddiction;

/// <summary>Anchors a rectangle one way on a landscape screen and another on a portrait one.</summary>
public class AntiUIAutoFix : AntiBaseObject
{
    public AnchorData horizontalData = new();
    public AnchorData verticalData = new();
    public bool isHorizontal = true;

    /// <summary>Also for an authoring tool, when the values have been edited.</summary>
    public void UpdateSize()
    {
        if (App.IsRunning) isHorizontal = Screen.Width > Screen.Height;
        var data = isHorizontal ? horizontalData : verticalData;
        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (data.anchorMin, data.anchorMax);
    }

    protected override void OnStart() => UpdateSize();

    /// <summary>A rectangle's two anchors.</summary>
    public class AnchorData
    {
        public Vector2 anchorMin;
        public Vector2 anchorMax;
    }
}
