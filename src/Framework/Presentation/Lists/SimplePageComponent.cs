namespace VudIruv;

/// <summary>Shows a list a page at a time, in pooled copies of a template that a handler fills.</summary>
public class SimplePageComponent : BaseObject
{
    /// <summary>Below 1, everything is on one page.</summary>
    public int countOnePage = 8;

    public SceneObject uiItemPrefab = null!;
    public Transform uiItemParent = null!;

    private readonly List<object?> _currentList = [];
    private Action<SceneObject, object?>? _itemHandle;
    private SceneObjectPool? _poolObject;
    private int _totalPage;
    private int _currentPage;

    public int TotalPage => _totalPage;

    /// <summary>It may be -1 while the list is empty.</summary>
    public int CurrentPage => _currentPage;

    public int CurrentPageFixed => _currentPage = Clamp(_currentPage);

    public void InitData<T>(IEnumerable<T> list, Action<SceneObject, object?>? itemHandle, int initPage = 0)
    {
        _currentList.Clear();
        _currentList.AddRange(list.Cast<object?>());
        _itemHandle = itemHandle;
        _totalPage = countOnePage < 1 ? Math.Min(_currentList.Count, 1) : ZunTool.GetListPageCount(_currentList, countOnePage);
        ChangePage(initPage);
    }

    public void ChangePage(int page) => CreateContentItems(_currentPage = Clamp(page));

    public void NextPage() => ChangePage(_currentPage + 1);

    public void PrePage() => ChangePage(_currentPage - 1);

    /// <summary>By its place in the whole list, not on the page.</summary>
    public object? GetData(int index) => _currentList[index];

    public void CreateContentItems(int page)
    {
        if (_poolObject is null)
        {
            _poolObject = new SceneObjectPool(uiItemPrefab, uiItemParent);
            ZunTool.CleanChildren(uiItemParent);
        }

        _poolObject.DespawnAllActiveObjects();
        var items = countOnePage < 1 ? _currentList : ZunTool.GetListFromPage(_currentList, page, countOnePage);
        for (var i = 0; i < items.Count; i++)
        {
            var copy = _poolObject.Spawn($"{i}");
            copy.Name = $"item_{i}";
            copy.Transform.SetAsLastSibling();
            _itemHandle?.Invoke(copy, items[i]);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_poolObject is null) ZunTool.CleanChildren(uiItemParent);
    }

    private int Clamp(int page) => page < 0 ? 0 : Math.Min(page, _totalPage - 1);
}
