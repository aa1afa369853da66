namespace VudIruv.AntiAddiction;

/// <summary>The kit's own canvas over the game: windows go on its window layer, boards and displays on its top layer.</summary>
public class AntiCanvas : Component
{
    public Transform windowLayer = null!;
    public Transform topLayer = null!;

    /// <summary>Fits the design size to the screen: by height on a wide screen, else by the design's aspect.</summary>
    public void Adjust(AntiData data)
    {
        if (GetComponent<CanvasScaler>() is not { } scaler) return;
        scaler.ReferenceSize = new Vector2(data.devWidth, data.devHeight);
        scaler.Match = Screen.Width > Screen.Height ? 1 : data.devHeight / data.devWidth;
    }
}
