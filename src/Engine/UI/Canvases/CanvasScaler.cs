namespace Offcuts.Engine;

/// <summary>Scales a root canvas with the screen, so that UI is laid out once, at a reference size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Which side decides when the screen's shape differs from the reference: 0 the width, 1 the height.</summary>
    public float Match = 0.5f;

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return ratio.X * MathF.Pow(ratio.Y / ratio.X, Match);
        }
    }

    protected override void WhenEnabled() => GetComponent<Canvas>()?.FitToScreen();
}
