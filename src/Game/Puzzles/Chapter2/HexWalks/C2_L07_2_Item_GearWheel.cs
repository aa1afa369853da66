namespace QuarnNew;

/// <summary>
/// A gear wheel of the chapter 2 walk: it turns on a point before each step, and only a safe point holds the token. Its
/// picture shows idle, right and wrong, and it lights up while it would hold her.
/// </summary>
public class C2_L07_2_Item_GearWheel : C2_L07_2_Item
{
    private const float ShakeTime = 0.5f;
    private const float ShakeStrength = 0.1f;

    public SceneObject pointPrefab = null!;
    public Transform pointRoot = null!;

    /// <summary>The marker of the current point.</summary>
    public TweenPosition circle = null!;

    public SpriteRenderer stateRender = null!;

    /// <summary>Shown while the current point is safe, so that the board says where she may land next.</summary>
    public SceneObject? open;

    /// <summary>Idle, right and wrong.</summary>
    public Sprite[] statesSps = [];

    public List<C2_L07_2_Point> points = [];

    private int _index;

    public void TurnTo(int index, bool useEffect)
    {
        _index = HexWalkWheel.TurnTo(points, circle, index, useEffect, out var canStand);
        CanStand = canStand;
        open?.SetActive(canStand);
    }

    public void ChangeState(int state)
    {
        if ((uint)state < (uint)statesSps.Length) stateRender.Sprite = statesSps[state];
    }

    public void PlayEnterEffect(bool isRight)
    {
        ChangeState(isRight ? 1 : 2);
        stateRender.Transform.ShakePosition(ShakeStrength, ShakeTime, vibrato: 10, randomness: 90, fadeOut: true);
    }

    public override void OnCreate(HexWalkCellData data)
    {
        ChangeState(0);
        HexWalkWheel.MakePoints(points, data.Points, pointPrefab, pointRoot);
    }

    public override void OnPlayerMoveBefore() => TurnTo(_index + 1, true);

    public override void OnRecover()
    {
        ChangeState(0);
        TurnTo(0, false);
    }
}
