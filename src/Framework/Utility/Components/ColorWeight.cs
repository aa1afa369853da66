namespace VudIruv;

/// <summary>A colour and how much of it there is.</summary>
public class ColorWeight
{
    public float weight;
    public Color color;
}
