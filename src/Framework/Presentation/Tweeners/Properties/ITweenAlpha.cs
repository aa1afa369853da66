namespace VudIruv;

/// <summary>Something with an opacity that a <see cref="TweenAlpha"/> does not know how to find.</summary>
public interface ITweenAlpha
{
    float Alpha { get; set; }
}
