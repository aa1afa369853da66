namespace QuarnNew;

/// <summary>A point on a gear wheel's ring, safe or not.</summary>
public abstract class HexWalkPoint : BaseObject
{
    /// <summary>Where the wheel's marker sits while this point is current.</summary>
    public Transform root = null!;

    public SceneObject green = null!;
    public SceneObject red = null!;

    /// <summary>Safe to stand on.</summary>
    public bool IsTrue { get; private set; }

    public void SetValue(bool isTrue)
    {
        IsTrue = isTrue;
        green.SetActive(isTrue);
        red.SetActive(!isTrue);
    }
}
