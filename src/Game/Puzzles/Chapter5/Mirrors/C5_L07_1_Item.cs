namespace QuarnNew;

/// <summary>A mirror that a click turns a quarter clockwise.</summary>
public class C5_L07_1_Item : BaseObject
{
    /// <summary>The side of the square round the mirror in which bullets are taken away as it turns.</summary>
    private static readonly Vector2 ClearedBox = new(1, 1);

    /// <summary>Clockwise quarter turns, 0 to 3.</summary>
    [Authored] private int _currentValue;

    public int CurrentValue => _currentValue;

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    public int NextValue() => (_currentValue + 1) % 4;

    public void SetValue(int value)
    {
        _currentValue = value;
        Transform.LocalEulerAngles = new Vector3(0, 0, value * -90);
        ClearBullet();
    }

    /// <summary>A bullet caught by the turning glass would be flung anywhere, so those in the mirror's square go.</summary>
    public void ClearBullet()
    {
        foreach (var collider in Space2D.OverlapBox(Transform.Position.XY, ClearedBox, LayerMask.Of(C5_L07_1_Bullet.Layer)))
            collider.GetComponentInParent<C5_L07_1_Bullet>()?.Recycle();
    }
}
