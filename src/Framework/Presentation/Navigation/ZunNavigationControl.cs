namespace VudIruv;

/// <summary>The one hover mark that keys or a controller move among the <see cref="ZunNavigationItem"/>s.</summary>
public class ZunNavigationControl : Singleton<ZunNavigationControl>
{
    /// <summary>A move raises it twice: for the item left, and for the item entered.</summary>
    public NavigationChanged? OnNavigationChanged;

    private ZunNavigationItem? currentHoverItem;

    public delegate void NavigationChanged();

    public ZunNavigationItem? CurrentHoverItem => currentHoverItem;

    public bool IsHover(ZunNavigationItem? item) => item.IsAlive() && item == currentHoverItem;

    public T? GetHoverItem<T>() where T : class => currentHoverItem.OrNull()?.GetComponent<T>();

    /// <summary>Given no item, the mark stays where it is.</summary>
    public void SetHover(ZunNavigationItem? item)
    {
        if (!item.IsAlive() || IsHover(item)) return;
        CleanHover();
        HoverItemChanged(currentHoverItem = item);
    }

    public void CleanHover()
    {
        var old = currentHoverItem;
        currentHoverItem = null;
        HoverItemChanged(old);
    }

    /// <summary>Takes the mark off an item without telling the item.</summary>
    public void ExitItem(ZunNavigationItem item)
    {
        if (item != currentHoverItem) return;
        currentHoverItem = null;
        NotifityNavigationChanged();
    }

    public void HoverItemChanged(ZunNavigationItem? item)
    {
        item.OrNull()?.Internal_HoverStateChanged();
        NotifityNavigationChanged();
    }

    public void NotifityNavigationChanged() => OnNavigationChanged?.Invoke();

    public void MoveLeft() => Move(ZunDirection.left);

    public void MoveRight() => Move(ZunDirection.right);

    public void MoveUp() => Move(ZunDirection.up);

    public void MoveDown() => Move(ZunDirection.down);

    /// <summary>Makes one move, for the first flag that is set.</summary>
    public void Move(bool left, bool right, bool up, bool down)
    {
        if (left) MoveLeft();
        else if (right) MoveRight();
        else if (up) MoveUp();
        else if (down) MoveDown();
    }

    public void Move(ZunDirection dir) => currentHoverItem.OrNull()?.Internal_Move(dir);
}
