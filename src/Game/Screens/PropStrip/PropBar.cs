/*
 * Keeps one PropItem for each prop ID in _items and hands the items to the layout, which places
 * and destroys them. A tap does not change the selection here: OnItemClick asks Visitor.PropMgr to
 * hold or let go, and the look follows in OnHoldProp and CancelHoldProp, which listen to the event
 * centre. _items and the layout's own list have to change together, so removals go through both.
 */
namespace QuarnNew;

/// <summary>The backpack as a strip that scrolls. A tap on a prop holds it, and another lets it go.</summary>
public class PropBar : BaseObject
{
    public PropBarLayout layout = null!;
    public SceneObject itemPrefab = null!;

    private readonly Dictionary<string, PropItem> _items = [];
    private PropItem? _currentHolding;

    public void InitProps() => AddItems(Visitor.PropMgr.BackpackProps(), playShowTween: false);

    /// <summary>
    /// The query is lazy: CreateItem registers one prop before the next is tested, so an ID that
    /// occurs twice in the list still gets one item.
    /// </summary>
    public void AddItems(List<PropVO> props, bool playShowTween) =>
        layout.AddItems([.. props.Where(prop => !_items.ContainsKey(prop.ID)).Select(prop => CreateItem(prop, playShowTween))]);

    public void AddItem(PropVO prop, bool playShowTween)
    {
        if (!_items.ContainsKey(prop.ID)) layout.AddItem(CreateItem(prop, playShowTween));
    }

    public PropItem Instance() => Template.Instantiate(itemPrefab, layout.Transform).GetComponent<PropItem>()!;

    /// <summary>
    /// Throws if the ID is already present, which is why AddItem and AddItems check for it
    /// beforehand.
    /// </summary>
    public void AddPropItem(string propID, PropItem item) => _items.Add(propID, item);

    public PropItem? GetPropItem(string propID) => _items.GetValueOrDefault(propID);

    public void RemovePropItem(PropItem item) => RemovePropItem(item.Data.ID);

    /// <summary>
    /// Forgets the item and its click listener but leaves the object alone; an icon that is still
    /// shrinking away in the layout no longer answers taps.
    /// </summary>
    public void RemovePropItem(string propID)
    {
        if (_items.Remove(propID, out var item)) item.RemoveClickListener(OnItemClick);
    }

    public void ClearProps()
    {
        // Must come before the items are forgotten, since it restores the alpha of those in
        // _items.
        CancelHoldProp();
        foreach (var item in _items.Values) item.RemoveClickListener(OnItemClick);
        _items.Clear();
    }

    /// <summary>
    /// Resets the bar's own display without telling Visitor.PropMgr, so it can serve as the handler
    /// of the event as well as a step in other methods.
    /// </summary>
    public void CancelHoldProp()
    {
        if (_currentHolding is null) return;
        _currentHolding.OnUnselect();
        _currentHolding = null;
        layout.Unselected();
        foreach (var item in _items.Values) item.SetAlpha(1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitProps();
        // Subscribed from start to destruction, unlike the listeners in OnEnableHandle, so a bar
        // that is hidden at the time is emptied too.
        Visitor.EventCenter.AddListener(EventConst.SaveDataDeleted, OnSaveDataDeleted);
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.EventCenter.AddListener<PropGetPickedArgs>(EventConst.PickUpProp, OnGetProp);
        Visitor.EventCenter.AddListener<UserPropArgs>(EventConst.UseProp, OnUseProp);
        Visitor.EventCenter.AddListener(EventConst.HoldProp, OnHoldProp);
        Visitor.EventCenter.AddListener(EventConst.CancelHoldProp, CancelHoldProp);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.EventCenter.RemoveListener<PropGetPickedArgs>(EventConst.PickUpProp, OnGetProp);
        Visitor.EventCenter.RemoveListener<UserPropArgs>(EventConst.UseProp, OnUseProp);
        Visitor.EventCenter.RemoveListener(EventConst.HoldProp, OnHoldProp);
        Visitor.EventCenter.RemoveListener(EventConst.CancelHoldProp, CancelHoldProp);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        Visitor.EventCenter.RemoveListener(EventConst.SaveDataDeleted, OnSaveDataDeleted);
    }

    private static void OnItemClick(PropItem item)
    {
        // Tapping the prop that is already held releases it; tapping another one asks for that one
        // instead.
        if (Visitor.PropMgr.HoldingPropID == item.Data.ID) Visitor.PropMgr.CancelHoldProp();
        else Visitor.PropMgr.HoldProp(item.Data.ID);
    }

    private PropItem CreateItem(PropVO prop, bool playShowTween)
    {
        var item = Instance();
        item.AddClickListener(OnItemClick);
        item.SetData(prop, playShowTween);
        AddPropItem(prop.ID, item);
        return item;
    }

    private void OnGetProp(PropGetPickedArgs args)
    {
        AddItem(PropCfg.Instance.GetData(args.propId), playShowTween: true);
        // Until a bar has taken the prop, no other can be picked up.
        Visitor.PropMgr.HasPropPickUp = false;
    }

    private void OnUseProp(UserPropArgs args)
    {
        // A prop that survives its use keeps its icon, and one without an icon here needs no work.
        if (!args.isDestroyProp || GetPropItem(args.propID) is not { } item) return;
        // Letting go first gives the other icons their full alpha back and closes the wide slot
        // before the item leaves.
        if (item == _currentHolding) CancelHoldProp();
        RemovePropItem(item);
        layout.RemoveItem(item, 0.5f);
    }

    private void OnHoldProp(object? value)
    {
        // The former selection is cleared whatever the event carries, so a value that is no
        // string, or an ID without an icon, leaves nothing selected.
        CancelHoldProp();
        if (value is not string id || GetPropItem(id) is not { } held) return;
        _currentHolding = held;
        held.OnSelect();
        layout.SetSelected(held);
        foreach (var item in _items.Values) item.SetAlpha(item == held ? 1 : 0.5f);
    }

    private void OnSaveDataDeleted()
    {
        // The order matters: ClearProps still rescales and fades the items, and RemoveAll destroys
        // them.
        ClearProps();
        layout.RemoveAll();
    }
}
