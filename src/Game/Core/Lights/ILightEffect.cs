namespace QuarnNew;

/// <summary>An animation of a light.</summary>
public interface ILightEffect
{
    void Begin();

    void Stop();
}
