/*
 * Holds a clock time as three numbers from the settings document and derives one comparable number
 * from them.
 */
namespace VudIruv.AntiAddiction;

/// <summary>A time of day.</summary>
public class AntiDate_HMS
{
    public int hour;
    public int minute;
    public int second;

    /// <summary>
    /// Worked out on each read and kept out of the JSON; 21:30:00 gives 21 * 3600 + 30 * 60 =
    /// 77400. No part is range-checked.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public int Seconds => hour * 3600 + minute * 60 + second;
}
