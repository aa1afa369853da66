namespace QuarnNew;

/// <summary>
/// A bullet: it flies straight, bounces off what it meets with the push it was fired with, and is taken back when a bounce
/// would turn it back. It knows the older and newer bullets of its launcher, and takes the older ones with it.
/// </summary>
public class C5_L07_1_Bullet : BaseObject, IContactListener2D
{
    /// <summary>The physics layer of the bullets.</summary>
    public const string Layer = "Bullet";

    /// <summary>A bounce that turns it by 120 degrees or more takes it away.</summary>
    private const float TurnedBack = -0.5f;

    public Body2D rb2d = null!;
    public SpriteRenderer spriteRenderer = null!;

    [NotAuthored] public C5_L07_1_Launch? ownerLaunch;
    [NotAuthored] public C5_L07_1_Bullet? previousBullet;
    [NotAuthored] public C5_L07_1_Bullet? nextBullet;
    [NotAuthored] public Action<C5_L07_1_Bullet>? recycleAction;

    private Vector2 _direction;
    private float _launchSpeed;

    public void Launch(Vector2 direction, float launchSpeed)
    {
        (_direction, _launchSpeed) = (direction, launchSpeed);
        rb2d.AddForce(direction * launchSpeed);
    }

    /// <summary>Goes back to its launcher, and every older bullet of the launcher first.</summary>
    public void Recycle()
    {
        previousBullet?.Recycle();
        recycleAction?.Invoke(this);
    }

    public void SetColor(Color color) => spriteRenderer.Color = color;

    public void OnContactBegan(Contact2D contact)
    {
        // A target may have taken it away already within this step. One that has not will, and counts it: a bounce off the
        // target could only turn it back, and take it away uncounted.
        if (!SceneObject.ActiveInHierarchy || contact.Other.GetComponentInParent<C5_L07_1_Target>() is not null) return;

        var normal = contact.Normal;
        rb2d.Velocity = Vector2.Zero;
        var reflected = _direction - (2 * Vector2.Dot(normal, _direction) * normal);
        if (Vector2.Dot(reflected, _direction) <= TurnedBack)
        {
            Recycle();
            return;
        }

        _direction = reflected;
        rb2d.AddForce(reflected * _launchSpeed);
    }
}
