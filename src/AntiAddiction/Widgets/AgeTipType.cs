namespace VudIruv.AntiAddiction;

/// <summary>The age-rating badge, as the settings' <c>aboveAge</c> numbers it.</summary>
public enum AgeTipType
{
    Eight,
    Twelve,
    Sixteen,
}
