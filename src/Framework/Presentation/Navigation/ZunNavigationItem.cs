using System.Diagnostics.CodeAnalysis;

namespace VudIruv;

/// <summary>A stop for the hover mark. Its neighbours are those it names, or else the best placed of its group.</summary>
public class ZunNavigationItem : BaseObject
{
    // The cosine of 45 degrees, rounded down so that an exact diagonal counts.
    private const float Cone = 0.707f;

    /// <summary>The enabled items, oldest first.</summary>
    public static readonly BetterList<ZunNavigationItem> list = new();

    private static readonly BetterList<ZunNavigationItem> tempList = new();

    public Constraint constraint = Constraint.Explicit;
    public int group;
    public ZunNavigationItem? left;
    public ZunNavigationItem? right;
    public ZunNavigationItem? up;
    public ZunNavigationItem? down;

    static ZunNavigationItem() => ProcessState.OnReset(() =>
    {
        list.Release();
        tempList.Release();
    });

    public delegate void NavigationChanged();

    public event NavigationChanged? OnNavigationChanged;

    /// <summary>The ways in which an item searches. An explicit one neither searches nor is found by a search.</summary>
    public enum Constraint { None, Vertical, Horizontal, Explicit }

    public bool IsHover => Visitor.Navigation.IsHover(this);

    public static bool IsActive([NotNullWhen(true)] ZunNavigationItem? item) => item.IsAlive() && item.IsActiveAndEnabled;

    public static Vector3 GetCenter(SceneObject go) => go.Transform.Position;

    /// <summary>The enabled items of a group, in a list that the next search overwrites.</summary>
    public static BetterList<ZunNavigationItem> GetList(int group)
    {
        tempList.Clear();
        for (var i = 0; i < list.size; i++)
        {
            if (list[i].group == group) tempList.Add(list[i]);
        }

        return tempList;
    }

    public void HoverThis() => Visitor.Navigation.SetHover(this);

    public ZunNavigationItem? GetLeft() => IsActive(left) ? left : SearchRow(-Vector3.UnitX);

    public ZunNavigationItem? GetRight() => IsActive(right) ? right : SearchRow(Vector3.UnitX);

    public ZunNavigationItem? GetUp() => IsActive(up) ? up : SearchColumn(Vector3.UnitY);

    public ZunNavigationItem? GetDown() => IsActive(down) ? down : SearchColumn(-Vector3.UnitY);

    /// <summary>
    /// The nearest item within 45 degrees of a local direction, with offsets weighted by axis. Of equals, the newest wins.
    /// </summary>
    public ZunNavigationItem? Get(Vector3 myDir, float x = 1, float y = 1)
    {
        var (center, toLocal, candidates) = (GetCenter(SceneObject), Quaternion.Inverse(Transform.Rotation), GetList(group));
        var (best, bestScore) = (default(ZunNavigationItem), float.MaxValue);
        for (var i = 0; i < candidates.size; i++)
        {
            var item = candidates[i];
            if (item == this || item.constraint == Constraint.Explicit) continue;
            var offset = Vector3.Transform(GetCenter(item.SceneObject) - center, toLocal);
            var score = (offset * new Vector3(x, y, 1)).LengthSquared();
            if (Vector3.Dot(myDir, offset.Normalized) >= Cone && score <= bestScore) (best, bestScore) = (item, score);
        }

        candidates.Clear();
        return best;
    }

    public void Internal_MoveLeft() => Visitor.Navigation.SetHover(GetLeft());

    public void Internal_MoveRight() => Visitor.Navigation.SetHover(GetRight());

    public void Internal_MoveUp() => Visitor.Navigation.SetHover(GetUp());

    public void Internal_MoveDown() => Visitor.Navigation.SetHover(GetDown());

    public void Internal_Move(ZunDirection dir)
    {
        switch (dir)
        {
            case ZunDirection.left: Internal_MoveLeft(); break;
            case ZunDirection.right: Internal_MoveRight(); break;
            case ZunDirection.up: Internal_MoveUp(); break;
            case ZunDirection.down: Internal_MoveDown(); break;
        }
    }

    public void Internal_HoverStateChanged()
    {
        OnNavigationChanged?.Invoke();
        OnHoverChangedHandle(justNow: true);
    }

    /// <param name="justNow">Whether the mark has just come or gone, as opposed to the item refreshing its look.</param>
    protected virtual void OnHoverChangedHandle(bool justNow) { }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        list.Add(this);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        list.Remove(this);
        Visitor.Navigation.ExitItem(this);
    }

    private ZunNavigationItem? SearchRow(Vector3 way) =>
        constraint is Constraint.Vertical or Constraint.Explicit ? null : Get(way, 1, 2);

    private ZunNavigationItem? SearchColumn(Vector3 way) =>
        constraint is Constraint.Horizontal or Constraint.Explicit ? null : Get(way, 2, 1);
}
