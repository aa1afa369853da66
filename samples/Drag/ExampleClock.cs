namespace VudIruv.Samples;

/// <summary>The face of the clock sample: it reads out the time that the hands show.</summary>
public class ExampleClock : BaseObject
{
    public WorldLabel label = null!;

    public void CheckUnlock(int hour, int minutes) => label.Text = $"{ZunTool.FillZero(hour, 2)}:{ZunTool.FillZero(minutes, 2)}";

    protected override void OnAwake()
    {
        base.OnAwake();
        CheckUnlock(0, 0);
    }
}
