using System.Collections;
using System.Globalization;

namespace QuarnNew;

/// <summary>A launcher that fires a steady stream of bullets, in its own colour, in one direction.</summary>
public class C5_L07_1_Launch : BaseObject
{
    /// <summary>False fires a single bullet.</summary>
    public bool isContinuous = true;

    /// <summary>Up is (0, −1), which points down the screen, and down is (0, 1).</summary>
    public ZunDirection launchDirection;
    public SceneObject bulletPrefab = null!;

    /// <summary>Its colour is given to the bullets.</summary>
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Names the bullets in turn.</summary>
    [NotAuthored] public int index;

    private SceneObjectPool? _bulletPool;
    private int _launchPerSecond;
    private float _launchSpeed;
    private float _launchInterval;
    private bool _isLaunch;

    /// <summary>The newest live bullet: the head of the chain.</summary>
    private C5_L07_1_Bullet? _previousBullet;

    public static Vector2 GetVectorByDirection(ZunDirection direction) => direction switch
    {
        ZunDirection.left => new Vector2(-1, 0),
        ZunDirection.right => new Vector2(1, 0),
        ZunDirection.up => new Vector2(0, -1),
        ZunDirection.down => new Vector2(0, 1),
        _ => Vector2.Zero,
    };

    public void Launch(int launchPerSecond, float launchSpeed)
    {
        (_launchPerSecond, _launchSpeed) = (launchPerSecond, launchSpeed);
        _launchInterval = 1f / _launchPerSecond;
        _bulletPool ??= new SceneObjectPool(bulletPrefab, Transform);

        // A second routine would double the stream.
        if (!_isLaunch) StartRoutine(Firing());
    }

    public void LaunchBullet()
    {
        var bullet = _bulletPool!.Spawn().GetComponent<C5_L07_1_Bullet>()!;
        if (_previousBullet is { } newest)
        {
            newest.nextBullet = bullet;
            bullet.previousBullet = newest;
        }

        bullet.ownerLaunch = this;
        bullet.recycleAction += RecycleBullet;
        bullet.Transform.Position = Transform.Position;
        bullet.SceneObject.Name = index.ToString(CultureInfo.InvariantCulture);
        index++;
        bullet.SetColor(spriteRenderer.Color);
        bullet.Launch(GetVectorByDirection(launchDirection), _launchSpeed);
        _previousBullet = bullet;
    }

    /// <summary>Takes a bullet out of the chain and back into the pool.</summary>
    public void RecycleBullet(C5_L07_1_Bullet bullet)
    {
        if (bullet.nextBullet is { } newer) newer.previousBullet = null;
        if (_previousBullet == bullet) _previousBullet = null;
        (bullet.ownerLaunch, bullet.previousBullet, bullet.nextBullet, bullet.recycleAction) = (null, null, null, null);
        bullet.SceneObject.SetActive(false);
    }

    // The bullets hide with the launcher and the pool takes them back; the chain must go with them, or its stale links
    // would hand a reused bullet its own past.
    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        _isLaunch = false;
        while (_previousBullet is { } newest)
        {
            var older = newest.previousBullet;
            RecycleBullet(newest);
            _previousBullet = older;
        }
    }

    private IEnumerator Firing()
    {
        _isLaunch = true;
        while (true)
        {
            LaunchBullet();
            if (!isContinuous) break;
            yield return Wait.Seconds(_launchInterval);
        }

        _isLaunch = false;
    }
}
