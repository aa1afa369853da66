using System.Globalization;

namespace QuarnNew;

/// <summary>An emitter beside the grid: a click fires all its shots, one after another, in its direction.</summary>
public class C5_L02_1_Emitter : BaseObject
{
    /// <summary>Shared by every emitter; made by the first one created, and dropped when one is destroyed.</summary>
    private static SceneObjectPool? _pool;

    /// <summary>Its own cell in grid coordinates, usually just outside the grid.</summary>
    public Int2 index;

    /// <summary>Up is towards smaller row numbers, which the grid draws higher.</summary>
    public ZunDirection direction;

    /// <summary>Shots per reset.</summary>
    public int count;

    /// <summary>Shows the shots left: a rich label in a canvas, or a label in the world.</summary>
    public ILabel label = null!;

    /// <summary>Shown while shots are left.</summary>
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Where a shot that finds no slot flies to.</summary>
    public Transform outside = null!;
    public SceneObject bulletPrefab = null!;

    private int _currentCount;

    static C5_L02_1_Emitter() => ProcessState.OnReset(() => _pool = null);

    /// <summary>Shots left.</summary>
    public int Count
    {
        get => _currentCount;
        set
        {
            _currentCount = value;
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0}", value);
            spriteRenderer.Enabled = value != 0;
        }
    }

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnEmitterClick", this);

    /// <summary>Sends a shot from the emitter to a point in the world in a straight line at a steady speed.</summary>
    public void MoveBulletTo(Vector3 position, float speed, Action? callback)
    {
        var shot = _pool!.Spawn();
        shot.Transform.Position = Transform.Position;
        var seconds = Vector3.Distance(Transform.Position, position) / speed;
        shot.Transform.MoveTo(position, seconds).Eased(Ease.Linear).Then(() =>
        {
            shot.SetActive(false);
            callback?.Invoke();
        });
    }

    public void LaunchTo(Vector3 position, float speed, Action? callback) => MoveBulletTo(position, speed, callback);

    public void LaunchOutside(float speed, Action? callback) => MoveBulletTo(outside.Position, speed, callback);

    protected override void OnAwake()
    {
        base.OnAwake();
        _pool ??= new SceneObjectPool(bulletPrefab, Transform.Parent);
        MiniGame.AddListener(C5_L02_1.EventName.Unlocked, Empty);
        MiniGame.AddListener(C5_L02_1.EventName.Recover, Refill);
        Count = count;
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        MiniGame.RemoveListener(C5_L02_1.EventName.Unlocked, Empty);
        MiniGame.RemoveListener(C5_L02_1.EventName.Recover, Refill);
        _pool = null;
    }

    private void Empty() => Count = 0;

    private void Refill() => Count = count;
}
