namespace VudIruv.Samples;

/// <summary>Sets a clock's hands from a drag round its face: the angle gives the minutes, and each whole turn an hour.</summary>
public class ClockDragControl : ZunDragAround
{
    public const float hoursToDegrees = 30;
    public const float minutesToDegrees = 6;

    public Transform hourStick = null!;
    public Transform mimutesStick = null!;
    public ExampleClock clock = null!;

    /// <summary>Not brought into 0 to 11: it counts on, or below zero, with each turn.</summary>
    public int curHour;
    public int curMinutes;

    private int cacheHour;

    public int CurrentHour => curHour % 12;

    public int CurrentMinutes => curMinutes;

    public override float CurrentAngle => ZunTool.RotationBetween360(curMinutes * -minutesToDegrees);

    public void UpdateClock(int hour, int minutes)
    {
        (curHour, curMinutes) = (hour, minutes);
        ChangeHour(hour, minutes);
        ChangeMinutes(minutes);
    }

    public void ChangeHour(int hour, int minutes) =>
        hourStick.LocalEulerAngles = new Vector3(0, 0, hour * -hoursToDegrees + minutes / -60f * hoursToDegrees);

    public void ChangeMinutes(int minutes) => mimutesStick.LocalEulerAngles = new Vector3(0, 0, minutes * -minutesToDegrees);

    protected override void OnDragAngleBeginHandle(float angle, int count)
    {
        base.OnDragAngleBeginHandle(angle, count);
        cacheHour = curHour;
    }

    protected override void OnDragAngleMoveHandle(float angle, int count)
    {
        base.OnDragAngleMoveHandle(angle, count);
        if (angle == 0) return;
        var minutes = (int)(ZunTool.RotationBetween360(-angle) / minutesToDegrees);
        UpdateClock(cacheHour + count, minutes);
        clock.CheckUnlock(curHour % 12, curMinutes);
    }
}
