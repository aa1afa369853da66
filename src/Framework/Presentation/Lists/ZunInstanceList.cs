namespace VudIruv;

/// <summary>What every <see cref="ZunInstanceList{T}"/> shares, whatever its cells hold.</summary>
public static class ZunInstanceList
{
    public delegate void CreateCompleteHandle();
}

/// <summary>Builds a grid of copies of one template, from the top left and row by row, and keeps each copy's component.</summary>
public class ZunInstanceList<T> : BaseObject where T : class
{
    public int hCount = 1;
    public int vCount = 1;
    public Vector2 size = Vector2.One;
    public Vector2 space = new(0.1f, 0.1f);

    /// <summary>The parent of the copies, if not this object. Every build destroys all of its children.</summary>
    public Transform? childRoot;

    public SceneObject? cellTemplate;
    public bool autoCreate = true;

    /// <summary>Set it to have the grid built again in the next frame.</summary>
    public bool UpdateNow;

    /// <summary>By column and row; null before the first build.</summary>
    [NotAuthored] public T?[,]? instances;

    public event ZunInstanceList.CreateCompleteHandle? On_CreateCompleteHandle;

    public Transform root => childRoot.OrNull() ?? Transform;

    /// <summary>From one cell to the next along each axis. Rows go down.</summary>
    private Vector2 Pitch => (size + space) * new Vector2(1, -1);

    public virtual void ReCreat()
    {
        ReadyCreat();
        ZunTool.CleanChildren(root);
        instances = new T[hCount, vCount];
        for (var y = 0; y < vCount; y++)
        {
            for (var x = 0; x < hCount; x++) OnCreat(x, y);
        }

        CreatComplete();
        On_CreateCompleteHandle?.Invoke();
    }

    public virtual void OnCreat(int x, int y)
    {
        if (!cellTemplate.IsAlive()) return;
        var cell = Instance(x, y);
        cell.Name = $"{x}_{y}";
        SetLocalPosition(x, y, cell.Transform);
        SetSceneObject(cell, x, y);
        IsCreated(cell, x, y);
    }

    public virtual SceneObject Instance(int x, int y) => ZunTool.Instance(cellTemplate!, root);

    /// <summary>Records what a cell of the built grid holds; null empties it.</summary>
    public virtual void SetSceneObject(SceneObject? obj, int x, int y)
    {
        var content = obj as T ?? obj?.GetComponent<T>();
        if (obj is not null && content is null) Log.Error($"在该对象未找到组件{typeof(T).Name}");
        else instances![x, y] = content;
    }

    public void SetSceneObject(SceneObject? obj, ZunPoint2 index) => SetSceneObject(obj, index.IntX, index.IntY);

    public T? GetSceneObject(int x, int y) => CheckOutSide(x, y) ? null : instances?[x, y];
    public T? GetSceneObject(ZunPoint2 index) => GetSceneObject(index.IntX, index.IntY);

    public void SetLocalPosition(int x, int y, Transform transform) => transform.LocalPosition = GetLocalPosition(x, y);
    public void SetLocalPosition(ZunPoint2 index, Transform transform) => SetLocalPosition(index.IntX, index.IntY, transform);

    public virtual Vector3 GetLocalPosition(int x, int y, bool fixOutSide = true) =>
        (Pitch * (fixOutSide ? (Vector2)FixIndex(x, y) : new Vector2(x, y))).XYZ;

    public Vector3 GetLocalPosition(ZunPoint2 index, bool fixOutSide = true) =>
        GetLocalPosition(index.IntX, index.IntY, fixOutSide);

    /// <summary>In the world, as long as the root is neither turned nor scaled.</summary>
    public virtual Vector3 GetPosition(int x, int y, bool fixOutSide = true) =>
        (GetLocalPosition(x, y, fixOutSide).XY + root.Position.XY).XYZ;

    public Vector3 GetPosition(ZunPoint2 index, bool fixOutSide = true) => GetPosition(index.IntX, index.IntY, fixOutSide);

    /// <summary>The cell under a world point, where a cell's position is its top left corner.</summary>
    public ZunPoint2 GetIndexByPosition(Vector3 pos, bool fixIndex = true)
    {
        var index = GetFloatIndexByPosition(pos, fixIndex);
        return new ZunPoint2((int)MathF.Floor(index.x), (int)MathF.Floor(index.y));
    }

    public ZunPoint2 GetFloatIndexByPosition(Vector3 pos, bool fixIndex = true)
    {
        var index = (pos - root.Position).XY / Pitch;
        return fixIndex ? Clamp(index) : index;
    }

    public ZunPoint2 GetLeft(int x, int y) => new(x - 1, y);
    public ZunPoint2 GetRight(int x, int y) => new(x + 1, y);
    public ZunPoint2 GetUp(int x, int y) => new(x, y - 1);
    public ZunPoint2 GetDown(int x, int y) => new(x, y + 1);
    public ZunPoint2 GetLeft(ZunPoint2 index) => GetLeft(index.IntX, index.IntY);
    public ZunPoint2 GetRight(ZunPoint2 index) => GetRight(index.IntX, index.IntY);
    public ZunPoint2 GetUp(ZunPoint2 index) => GetUp(index.IntX, index.IntY);
    public ZunPoint2 GetDown(ZunPoint2 index) => GetDown(index.IntX, index.IntY);

    /// <summary>The neighbour that way; with no direction, the first cell.</summary>
    public ZunPoint2 GetPointByDirection(ZunPoint2 current, ZunDirection dir) => dir switch
    {
        ZunDirection.left => GetLeft(current),
        ZunDirection.right => GetRight(current),
        ZunDirection.up => GetUp(current),
        ZunDirection.down => GetDown(current),
        _ => default,
    };

    public ZunPoint2 GetLeftMost(int y) => new(0, y);
    public ZunPoint2 GetRightMost(int y) => new(hCount - 1, y);
    public ZunPoint2 GetUpMost(int x) => new(x, 0);
    public ZunPoint2 GetDownMost(int x) => new(x, vCount - 1);
    public ZunPoint2 GetLeftMost(ZunPoint2 index) => GetLeftMost(index.IntY);
    public ZunPoint2 GetRightMost(ZunPoint2 index) => GetRightMost(index.IntY);
    public ZunPoint2 GetUpMost(ZunPoint2 index) => GetUpMost(index.IntX);
    public ZunPoint2 GetDownMost(ZunPoint2 index) => GetDownMost(index.IntX);

    public ZunPoint2 FixIndex(int x, int y) => Clamp(new Vector2(x, y));
    public ZunPoint2 FixIndex(ZunPoint2 index) => FixIndex(index.IntX, index.IntY);

    public int ExchangeIndex(int x, int y) => x + y * hCount;
    public int ExchangeIndex(ZunPoint2 index) => ExchangeIndex(index.IntX, index.IntY);
    public ZunPoint2 ExchangeIndex(int linearIndex) => new(linearIndex % hCount, linearIndex / hCount);

    public bool CheckOutSide(int x, int y) => x < 0 || x >= hCount || y < 0 || y >= vCount;
    public bool CheckOutSide(ZunPoint2 index) => CheckOutSide(index.IntX, index.IntY);

    protected virtual void ReadyCreat() { }

    protected virtual void IsCreated(SceneObject obj, int x, int y) { }

    protected virtual void CreatComplete() { }

    protected override void OnStart()
    {
        base.OnStart();
        if (autoCreate) ReCreat();
    }

    protected override void Update()
    {
        if (!UpdateNow) return;
        UpdateNow = false;
        ReCreat();
    }

    private Vector2 Clamp(Vector2 index) => Vector2.Clamp(index, Vector2.Zero, new Vector2(hCount - 1, vCount - 1));
}
