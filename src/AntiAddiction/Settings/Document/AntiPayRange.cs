namespace VudIruv.AntiAddiction;

/// <summary>The limits of the ages from <see cref="minAge"/> up to, not including, <see cref="maxAge"/>.</summary>
public class AntiPayRange
{
    public int minAge;
    public int maxAge;
    public AntiPayDatas payDatas = new();
}
