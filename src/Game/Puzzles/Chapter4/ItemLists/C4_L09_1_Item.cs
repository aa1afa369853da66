namespace QuarnNew;

/// <summary>A dial with four positions, a quarter apart and an eighth off upright.</summary>
public class C4_L09_1_Item : BaseObject
{
    public SpriteRenderer spriteRenderer = null!;
    public float duration = 0.4f;

    private Tween? _turn;

    public static float GetAngle(int value) => value * 90 + 45;

    // Turning to an angle takes the shorter way, so from the last position the dial goes on forward through upright.
    public void SetValue(int value, bool useEffect)
    {
        _turn?.Kill();
        var dial = spriteRenderer.Transform;
        if (useEffect) _turn = dial.LocalRotateTo(new Vector3(0, 0, GetAngle(value)), duration);
        else dial.SetLocalAngleZ(GetAngle(value));
    }

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);
}
