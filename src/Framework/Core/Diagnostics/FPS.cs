using System.Globalization;

namespace VudIruv;

/// <summary>Shows the frame rate in a corner of the screen.</summary>
public class FPS : BaseObject, IGuiScreen
{
    public float updateInterval = 0.5f;

    private readonly GuiStyle style = new() { FontSize = 40 };
    private float lastInterval;
    private float fps;

    public void OnGui() => Gui.Label($"<color=white>FPS：{fps.ToString("f2", CultureInfo.InvariantCulture)}</color>", style);

    protected override void OnStart()
    {
        base.OnStart();
        lastInterval = Time.RealNow;
    }

    protected override void Update()
    {
        if (Time.RealNow <= lastInterval + updateInterval) return;
        lastInterval = Time.RealNow;
        // Scaled time stands still in a pause, which is no reason to show an infinite rate.
        if (Time.Delta > 0) fps = 1 / Time.SmoothDelta;
    }
}
