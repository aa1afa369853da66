namespace VudIruv.AntiAddiction;

/// <summary>The reply of the holiday service: <see cref="result"/> is the day's holiday mode.</summary>
public class HolidayData
{
    public int result;
    public string msg = "";
}
