namespace QuarnNew;

/// <summary>A circle round the fish's centre.</summary>
public class C2_L10_2_CircleFunction : C2_L10_2_BaseFunction
{
    public float radius = 1;

    /// <summary>The last offset worked out.</summary>
    [NotAuthored] public Vector2 calcResult;

    public override Vector2 GetPositionByAngle(float angle) =>
        calcResult = TransformPolarToCartesian(radius, DegreesToRadians(angle));
}
