namespace VudIruv;

/// <summary>Lays its children out in fixed cells. It does so once whenever it is enabled, and then disables itself.</summary>
public class ZunGrid : Component
{
    private const float SpringStrength = 15;
    private const float NearEnoughSquared = 0.0001f;

    public Vector2 offset;
    public Arrangement arrangement;
    public Sorting sorting;

    /// <summary>The point of the whole block that lies on this object.</summary>
    public ZunPivot pivot;

    /// <summary>At 0 or less there is one endless line.</summary>
    public int maxPerLine;

    public float cellWidth = 1;
    public float cellHeight = 1;
    public bool animateSmoothly;
    public bool hideInactive;
    public OnReposition? onReposition;
    public Comparison<Transform>? onCustomSort;

    protected bool mReposition;
    protected bool mInitDone;

    public delegate void OnReposition();

    /// <summary>Rows going down, columns going right, or each child in the cell nearest to where it is.</summary>
    public enum Arrangement { Horizontal, Vertical, CellSnap }

    public enum Sorting { None, Alphabetic, Horizontal, Vertical, Custom }

    /// <summary>Setting it to true lays out on the next frame.</summary>
    public bool repositionNow
    {
        set
        {
            if (value) mReposition = Enabled = true;
        }
    }

    public static int SortByName(Transform a, Transform b) =>
        string.Compare(a.SceneObject.Name, b.SceneObject.Name, StringComparison.CurrentCulture);

    public static int SortHorizontal(Transform a, Transform b) => a.LocalPosition.X.CompareTo(b.LocalPosition.X);

    public static int SortVertical(Transform a, Transform b) => b.LocalPosition.Y.CompareTo(a.LocalPosition.Y);

    /// <summary>The children that take part, in the order of their cells.</summary>
    public List<Transform> GetChildList()
    {
        var list = Transform.Children.Where(child => !hideInactive || ZunTool.IsActive(child.SceneObject)).ToList();
        switch (arrangement == Arrangement.CellSnap ? Sorting.None : sorting)
        {
            case Sorting.Alphabetic: list.Sort(SortByName); break;
            case Sorting.Horizontal: list.Sort(SortHorizontal); break;
            case Sorting.Vertical: list.Sort(SortVertical); break;
            case Sorting.Custom when onCustomSort is not null: list.Sort(onCustomSort); break;
            case Sorting.Custom: Sort(list); break;
        }

        return list;
    }

    public Transform? GetChild(int index) => GetChildList().ElementAtOrDefault(index);

    public int GetIndex(Transform child) => GetChildList().IndexOf(child);

    /// <summary>The grid's own sorting applies, whatever <paramref name="sort"/> says.</summary>
    public void AddChild(Transform? child, bool sort = true)
    {
        if (!child.IsAlive()) return;
        child.SetParent(Transform);
        ResetPosition(GetChildList());
    }

    /// <summary>Closes the child's gap. It stays a child until the caller moves or destroys it.</summary>
    public bool RemoveChild(Transform child)
    {
        var list = GetChildList();
        if (!list.Remove(child)) return false;
        ResetPosition(list);
        return true;
    }

    public virtual void Reposition()
    {
        if (App.IsRunning && !mInitDone && SceneObject.ActiveInHierarchy) Init();
        ResetPosition(GetChildList());
        onReposition?.Invoke();
    }

    public void Reposition(bool useSmoothAnim)
    {
        (var setting, animateSmoothly) = (animateSmoothly, useSmoothAnim);
        Reposition();
        animateSmoothly = setting;
    }

    /// <summary>Called by an authoring tool after it has changed a value.</summary>
    public void Validate()
    {
        if (!App.IsRunning && ZunTool.IsActive(this)) Reposition();
    }

    public virtual void Init() => mInitDone = true;

    protected override void WhenStarted()
    {
        Reposition(useSmoothAnim: false);
        Enabled = false;
    }

    protected override void Update()
    {
        Reposition();
        Enabled = false;
    }

    /// <summary>A subclass's order for <see cref="Sorting.Custom"/>.</summary>
    protected virtual void Sort(List<Transform> list) { }

    protected virtual void ResetPosition(List<Transform> list)
    {
        mReposition = false;

        // x counts along a line and y counts the lines, whichever way the lines run.
        int x = 0, y = 0, maxX = 0, maxY = 0;
        foreach (var child in list)
        {
            var now = child.LocalPosition;
            var position = arrangement switch
            {
                Arrangement.CellSnap => new Vector2(Snap(now.X, cellWidth), Snap(now.Y, cellHeight)),
                Arrangement.Horizontal => new Vector2(cellWidth * x, -cellHeight * y),
                _ => new Vector2(cellWidth * y, -cellHeight * x),
            };
            Place(child, (position + offset).WithZ(now.Z));

            (maxX, maxY) = (Math.Max(maxX, x), Math.Max(maxY, y));
            if (maxPerLine > 0 && x + 1 >= maxPerLine) (x, y) = (0, y + 1);
            else x++;
        }

        // The block's width and height in cells, less one, so that the pivot's share of them can be taken off.
        var (across, down) = arrangement == Arrangement.Horizontal ? (maxX, maxY) : (maxY, maxX);
        var share = ZunMath.GetPivotOffset(pivot);
        var shift = new Vector3(share.X * across * cellWidth, (share.Y - 1) * down * cellHeight, 0);
        foreach (var child in Transform) Shift(child, -shift);
    }

    private static float Snap(float value, float cell) => cell > 0 ? MathF.Round(value / cell) * cell : value;

    private void Place(Transform child, Vector3 position)
    {
        if (animateSmoothly && App.IsRunning && Vector3.DistanceSquared(child.LocalPosition, position) >= NearEnoughSquared)
        {
            SpringPosition.Begin(child.SceneObject, position, SpringStrength).ignoreTimeScale = true;
            return;
        }

        child.LocalPosition = position;

        // The shift wakes a spring left from an earlier layout, which must not pull the child back to its old cell.
        child.GetComponent<SpringPosition>()?.target = position;
    }

    private void Shift(Transform child, Vector3 by)
    {
        var spring = child.GetComponent<SpringPosition>();
        spring?.Enabled = animateSmoothly;
        if (spring is not null && animateSmoothly) spring.target += by;
        else child.LocalPosition += by;
    }
}
