using System.Globalization;

namespace VudIruv;

/// <summary>The record whose JSON is a slot's information text.</summary>
public class SlotParam
{
    public string time = "";
    public string slotName = "";

    /// <summary>The information text for a save of that slot made now.</summary>
    public static string Describe(string slotName) =>
        JsonUtil.ToJson(new SlotParam { time = Time.Wall.ToString("g", CultureInfo.CurrentCulture), slotName = slotName });
}
