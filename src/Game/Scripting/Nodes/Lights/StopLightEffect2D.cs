namespace QuarnNew.Nodes;

/// <summary>Stops a light effect where it is.</summary>
public class StopLightEffect2D : InstantAction
{
    public LightEffectObject effect = null!;

    protected override void Act() => effect.Stop();
}
