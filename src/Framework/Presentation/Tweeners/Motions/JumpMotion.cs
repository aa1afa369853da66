namespace VudIruv;

/// <summary>Lands a screen from high above, shrinking it to its size.</summary>
public class JumpMotion : SimpleMotion
{
    public MotionType motionType;
    public float targetScale = 1.5f;

    protected override void OnInitEffectHandle()
    {
        Move(Home with { Y = targetScale * Screen.Height }, Home, motionType);
        Scale(new Vector3(targetScale, targetScale, 0), new Vector3(1, 1, 0), motionType);
    }
}
