namespace VudIruv;

/// <summary>Sizes the camera that it is bound to so that the design resolution fills the screen.</summary>
public class CameraAdaption : ZunComponent
{
    private const float UnitsPerPixel = 0.01f;

    private Camera _camera = null!;
    private float _originalOrthographicSize;

    public Camera Camera => _camera;

    /// <summary>The size that was last fitted, whatever has zoomed the camera since.</summary>
    public float OriginalOrthographicSize => _originalOrthographicSize;

    public void UpdateAdapt()
    {
        if (Visitor.Settings is not { } settings) return;
        if (settings.isLandscape != ZunUtils.IsFullDisplay()) AdaptByLandscape();
        else AdaptByPortrait();
    }

    /// <summary>Fits the design width.</summary>
    public void AdaptByLandscape() => Show(Visitor.Settings?.designWidth / (Screen.Size.X / Screen.Size.Y));

    /// <summary>Fits the design height.</summary>
    public void AdaptByPortrait() => Show(Visitor.Settings?.designHeight);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"{Asset} has no camera to fit.");
        UpdateAdapt();
    }

    private void Show(float? designPixelsHigh)
    {
        if (designPixelsHigh is { } height) _originalOrthographicSize = _camera.OrthographicSize = height / 2 * UnitsPerPixel;
    }
}
