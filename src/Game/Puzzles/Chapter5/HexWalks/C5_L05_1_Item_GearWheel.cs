namespace QuarnNew;

/// <summary>A gear wheel of the chapter 5 walk: it turns on a point before each step, and only a safe point holds the token.</summary>
public class C5_L05_1_Item_GearWheel : C5_L05_1_Item
{
    public SceneObject pointPrefab = null!;
    public Transform pointRoot = null!;

    /// <summary>The marker of the current point.</summary>
    public TweenPosition circle = null!;

    public List<C5_L05_1_Point> points = [];

    private int _index;

    public void TurnTo(int index, bool useEffect)
    {
        _index = HexWalkWheel.TurnTo(points, circle, index, useEffect, out var canStand);
        CanStand = canStand;
    }

    public override void OnCreate(HexWalkCellData data) => HexWalkWheel.MakePoints(points, data.Points, pointPrefab, pointRoot);

    public override void OnPlayerMoveBefore() => TurnTo(_index + 1, true);

    public override void OnRecover() => TurnTo(0, false);
}
