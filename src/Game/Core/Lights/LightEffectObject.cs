namespace QuarnNew;

/// <summary>The base of components that animate a light.</summary>
public abstract class LightEffectObject : Component, ILightEffect
{
    public abstract void Begin();

    public abstract void Stop();
}
