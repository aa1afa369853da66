namespace VudIruv;

/// <summary>A component that can give its scene object a name describing how it is set up.</summary>
public interface IReNameAble
{
    void ReName();
}
