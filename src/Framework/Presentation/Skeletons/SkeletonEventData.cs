namespace VudIruv;

/// <summary>A listener for the keyed events of a skeleton's animations.</summary>
public delegate void SkeletonEventHandle(SkeletonEventData eventData);

/// <summary>One keyed event of an animation, with the sound that its definition names.</summary>
public class SkeletonEventData
{
    public string eventName = "";
    public int intValue;
    public float floatValue;
    public string stringValue = "";
    public string audioPath = "";
    public float audioVolume;
    public float audioBalanace;

    internal static SkeletonEventData Of(Cue cue) => new()
    {
        eventName = cue.Name,
        intValue = cue.Int,
        floatValue = cue.Float,
        stringValue = cue.Text,
        audioPath = cue.Definition.Sound,
        audioVolume = cue.Definition.Volume,
        audioBalanace = cue.Definition.Balance,
    };
}
