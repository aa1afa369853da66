namespace VudIruv;

/// <summary>Scales a screen between two sizes.</summary>
public class ScaleMotion : SimpleMotion
{
    public Vector3 fromScale = Vector3.One;
    public Vector3 toScale = Vector3.One;

    protected override void OnInitEffectHandle() => Scale(fromScale, toScale);
}
