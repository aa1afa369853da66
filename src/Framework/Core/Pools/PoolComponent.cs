namespace VudIruv;

/// <summary>A logic that can hand itself back to its <see cref="ComponentPool{T}"/>.</summary>
public class PoolComponent : ZunComponent
{
    public void Recycle() => DispatchEvent<ZunComponent>(EventName.RECYCLE, this);
}
