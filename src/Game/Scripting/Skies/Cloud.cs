namespace QuarnNew;

/// <summary>Drifts to the left at a pace of its own, and comes round again.</summary>
public class Cloud : BaseObject
{
    public SpriteRenderer spriteRenderer = null!;
    public float moveSpeed;
    public Vector3 from;
    public Vector3 to;

    private float factor;

    public void ChangeCloud(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    public void SetSpeed(float speed) => moveSpeed = speed;

    /// <summary>Keeps to the present height, and starts anywhere along the way.</summary>
    public void RandomInit()
    {
        from.Y = to.Y = Transform.GetY();
        Transform.SetX(Chance.Range(to.X, from.X));
        factor = Chance.Range(0.5f, 1);
    }

    protected override void Update()
    {
        Transform.Position -= Transform.Right * (Time.Delta * moveSpeed * factor);
        if (Transform.GetX() < to.X) Transform.Position = from;
    }
}
