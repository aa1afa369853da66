/*
 * Shows up to ShowCount backpack props as a ring that starts at _currentIndex in _cachedProps.
 * Picking up or using up a prop leads to Reload, which fetches the list, chooses the index and
 * rebuilds the ring. An arrow leads through Turn to ChangeSelect, which plays the move and
 * rebuilds in FinishTurn. A drag lends the front icon to the select handle, remembered in
 * _draggedItem, until PutIconBack returns it. The parts are found in OnAwake, so Init must come
 * after it.
 */
namespace QuarnNew;

/// <summary>The backpack, as a ring that turns one prop to the front. That prop is used by dragging it onto the scene.</summary>
public class PropBarLogic : BaseObject
{
    public const int ShowCount = 10;

    private readonly List<PropVO> _cachedProps = [];

    /// <summary>The icons in ring order, from the current prop on.</summary>
    private readonly List<PropUIItem> _cachedPropItems = [];

    /// <summary>
    /// The IDs on the ring since its last rebuild, which are also the keys of their icons in the
    /// pool.
    /// </summary>
    private readonly List<string> _showProps = [];
    private Transform _propParent = null!;
    private SceneObject _child = null!;
    private Button _arrowRight = null!;
    private Button _arrowLeft = null!;
    private PropDrag _selectBtn = null!;
    private Image _selectImage = null!;
    private PlaySoundTrigger _dragBeginAudio = null!;
    private PlaySoundTrigger _useSuccess = null!;
    private PlaySoundTrigger _useWrong = null!;
    private PlaySoundTrigger _propSwitch = null!;
    private RichLabel _propNameLabel = null!;
    private SceneObject _propNameItem = null!;
    private PropPopGroupLogic _propPopLogic = null!;
    private ComponentPool<PropUIItem> _propPool = null!;
    /// <summary>
    /// After a removal it is limited to the last prop: index 3 with three props left becomes 2,
    /// while index 1 stays and now means the prop that moved up. An empty backpack gives -1, for
    /// which CurrentProp is null.
    /// </summary>
    private int _currentIndex;
    private Vector3 _selectBtnOrigPos;
    private PropUIItem? _draggedItem;
    /// <summary>
    /// True from the start of a turn until the ring has been rebuilt for the new index.
    /// </summary>
    private bool _isTurning;
    private Tween? tweenColor;
    private Tween? tweenRot;

    /// <summary>The prop at the front, if the backpack holds any.</summary>
    public PropVO? CurrentProp => _cachedProps.ElementAtOrDefault(_currentIndex);

    public void Init() => Reload(select: _ => 0, useTween: false);

    public void BackpackProps() => Visitor.PropMgr.BackpackProps(_cachedProps);

    /// <summary>Rebuilds the ring round the current prop. A prop that was shown before keeps its icon.</summary>
    public void RefreshPropList(bool useTween)
    {
        // Starts with each ID shown so far; the loop strikes out those still wanted, and what
        // remains is despawned at the end.
        List<string> dropped = [.. _showProps];
        _cachedPropItems.Clear();
        _showProps.Clear();
        var count = Math.Min(_cachedProps.Count, ShowCount);
        for (var slot = 0; slot < count; slot++)
        {
            // Wraps round the end of the list: three props with index 2 fill the slots with props
            // 2, 0 and 1. An empty list makes count 0, so the remainder is never taken by zero.
            var id = _cachedProps[(_currentIndex + slot) % _cachedProps.Count].ID;
            var item = _propPool.Spawn(id);
            item.SetParent(_propParent, worldPositionStays: false);
            // A new icon starts at the middle of its parent, whereas one that was already on the
            // ring moves on from where it is.
            if (!dropped.Remove(id)) item.transform.LocalPosition = Vector3.Zero;
            item.Init(slot, id, useTween, isLast: slot == count - 1);
            _showProps.Add(id);
            _cachedPropItems.Add(item);
        }

        foreach (var id in dropped) _propPool.Despawn(id);
        RefreshArrow();
    }

    /// <summary>
    /// Also the handler for a change of language, since it looks up the name of the current prop
    /// afresh.
    /// </summary>
    public void Refresh()
    {
        _child.SetActive(CurrentProp is not null);
        _propNameItem.SetActive(CurrentProp is not null);
        if (CurrentProp is { } prop) _propNameLabel.Text = Visitor.Localization.GetLocalization(prop.Name);
    }

    public void RefreshArrow()
    {
        _arrowLeft.SceneObject.SetActive(_cachedProps.Count > 1);
        _arrowRight.SceneObject.SetActive(_cachedProps.Count > 1);
    }

    /// <summary>
    /// The index may run past either end here; ChangeSelect wraps it.
    /// </summary>
    public void OnArrowRightBtnClick() => Turn(_currentIndex + 1, isLeft: false);

    public void OnArrowLeftBtnClick() => Turn(_currentIndex - 1, isLeft: true);

    public async Task ChangeSelect(int curIndex, bool isLeft)
    {
        // A single prop has no neighbour to turn to, and index 1 below would be out of range.
        if (_cachedProps.Count < 2) return;
        SetTurning(true);
        // Adding the count first keeps the remainder from being negative: with five props, -1
        // becomes 4 and 5 becomes 0.
        _currentIndex = (curIndex + _cachedProps.Count) % _cachedProps.Count;
        _propSwitch.TurnOn();
        // The icons are still in the old order: the first leaves, and the second or the last comes
        // in. With two props both directions bring in the same icon.
        var (leaving, incoming) = (_cachedPropItems[0], _cachedPropItems[isLeft ? ^1 : 1]);
        incoming.SetPos(isLeft);
        incoming.MoveHorizontal(0, isLeft).Forget();
        // The two icons move at the same time, and the wait is for the leaving one.
        await leaving.MoveHorizontal(0, isLeft);
        FinishTurn();
    }

    /// <summary>The start of a drag: the current prop is held, and its icon travels with the handle.</summary>
    public void OnSelectBtnClick(PropDrag drag)
    {
        // The ring is already shown, though empty, while the first prop flies in.
        if (CurrentProp is not { } prop) return;
        // A drag may begin in the middle of a turn. Finishing it first rebuilds the ring, so that
        // the icon taken next belongs to the current prop and not to the one that is leaving.
        FinishTurn();
        _draggedItem = _cachedPropItems[0];
        Centre(_draggedItem, _selectBtn.Transform);
        if (Visitor.PropMgr.HoldingPropID == prop.ID)
        {
            Visitor.PropMgr.CancelHoldProp();
            return;
        }

        _dragBeginAudio.TurnOn();
        Visitor.PropMgr.HoldProp(prop.ID);
    }

    /// <summary>
    /// Ends a drag in one of three ways. With no icon on the handle, just the handle goes back; on
    /// success handle and icon return at once; on refusal both stay put until the animation in
    /// Refuse has run.
    /// </summary>
    public void OnDragEnd(PropDrag drag)
    {
        if (_draggedItem is not { } item)
        {
            _selectBtn.Transform.LocalPosition = _selectBtnOrigPos;
        }
        else if (Visitor.PropMgr.CheckProp())
        {
            _useSuccess.TurnOn();
            _selectBtn.Transform.LocalPosition = _selectBtnOrigPos;
            PutIconBack();
        }
        else
        {
            Visitor.PropMgr.RemarkOnRefusal();
            Refuse(item.Icon);
        }
    }

    /// <summary>
    /// The last prop in the backpack list becomes the current one. The hold is cancelled first
    /// because it belongs to the prop that was in front until now.
    /// </summary>
    public void OnGetProp(PropGetPickedArgs args) => ShowPropMove(args, () =>
    {
        Visitor.PropMgr.CancelHoldProp();
        Reload(select: count => count - 1, useTween: true);
    });

    /// <summary>Flies the prop's icon into the ring, unless it comes from no position, and then runs the action.</summary>
    public void ShowPropMove(PropGetPickedArgs value, Action action)
    {
        // A squared length below 1e-10 means a distance under 0.00001 from the origin, which
        // counts as no position.
        if (value.pos.LengthSquared() < 1e-10f)
        {
            action();
        }
        else
        {
            var item = _propPool.Spawn(value.propId);
            item.LoadIcon(value.propId);
            item.SetParent(Transform, worldPositionStays: false);
            // Takes the depth of the bar itself, so the flight stays in the bar's plane.
            item.transform.Position = value.pos with { Z = Transform.Position.Z };
            // Refresh hides this object while the backpack is empty, so it is switched on for the
            // flight of a first prop.
            _child.SetActive(true);
            item.transform.MoveTo(Transform.Position, 0.5f).Eased(Ease.InBack).Then(() =>
            {
                // The borrowed icon goes back to the pool before the action, which rebuilds the
                // ring and spawns an icon under the same ID.
                _propPool.Despawn(value.propId);
                action();
            });
        }

        // Cleared as soon as the flight starts, not when it lands.
        Visitor.PropMgr.HasPropPickUp = false;
    }

    public void OnUseProp(UserPropArgs args)
    {
        // A prop that outlasts its use keeps its place in the ring.
        if (args.isDestroyProp) RemoveProp(Visitor.PropMgr.GetPropInfo(args.propID));
    }

    /// <summary>Closes the gap left by a prop that is no longer in the backpack.</summary>
    public void RemoveProp(PropVO prop) => Reload(select: count => Math.Min(_currentIndex, count - 1), useTween: true);

    protected override void OnAwake()
    {
        base.OnAwake();
        _propParent = this.Part<Transform>("PropParent");
        _child = this.Part<SceneObject>("child");
        _arrowRight = this.Part<Button>("arrowRight");
        _arrowLeft = this.Part<Button>("arrowLeft");
        _selectBtn = this.Part<PropDrag>("selectBtn");
        // The image of the same part as the drag handle; Refuse turns off its hits to hold back
        // new drags.
        _selectImage = this.Part<Image>("selectBtn");
        _dragBeginAudio = this.Part<PlaySoundTrigger>("DragBeginAudio");
        _useSuccess = this.Part<PlaySoundTrigger>("UseSuccess");
        _useWrong = this.Part<PlaySoundTrigger>("UseWrong");
        _propSwitch = this.Part<PlaySoundTrigger>("PropSwitch");
        _propNameLabel = this.Part<RichLabel>("PropNameLabel");
        _propNameItem = this.Part<SceneObject>("PropNameItem");
        _propPool = new ComponentPool<PropUIItem>(this.Part<SceneObject>("PropPrefab"), _propParent);
        _propPopLogic = Visitor.Logic.Instance<PropPopGroupLogic>(this.Part<SceneObject>("propPopGroup"));

        _selectBtn.AddBeginDragListener(OnSelectBtnClick);
        _selectBtn.AddEndDragListener(OnDragEnd);
        _arrowRight.Clicked.AddListener(OnArrowRightBtnClick);
        _arrowLeft.Clicked.AddListener(OnArrowLeftBtnClick);
        // The resting place to which the handle returns at the end of a drag.
        _selectBtnOrigPos = _selectBtn.Transform.LocalPosition;
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.EventCenter.AddListener<PropGetPickedArgs>(EventConst.PickUpProp, OnGetProp);
        Visitor.EventCenter.AddListener<UserPropArgs>(EventConst.UseProp, OnUseProp);
        Visitor.Localization.AddListener(EventName.CHANGED, Refresh);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.EventCenter.RemoveListener<PropGetPickedArgs>(EventConst.PickUpProp, OnGetProp);
        Visitor.EventCenter.RemoveListener<UserPropArgs>(EventConst.UseProp, OnUseProp);
        Visitor.Localization.RemoveListener(EventName.CHANGED, Refresh);
        // A drag that the closing view cuts short never ends.
        if (_draggedItem is not null && !App.IsQuitting) EndRefusedHold();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        // The pop group's logic was created in OnAwake and is ended together with this object.
        _propPopLogic.Destroy();
    }

    private static void Centre(PropUIItem item, Transform parent)
    {
        // A tween still running would carry the icon away again from the place it is reset to.
        item.transform.KillTweens();
        item.SetParent(parent, worldPositionStays: false);
        item.transform.ResetAll();
    }

    /// <param name="select">Gives the index of the current prop from the number of props.</param>
    private void Reload(Func<int, int> select, bool useTween)
    {
        BackpackProps();
        // Chosen between the two steps, as it needs the new count and the ring is then built from
        // the new index.
        _currentIndex = select(_cachedProps.Count);
        RefreshPropList(useTween);
        Refresh();
    }

    private void Turn(int index, bool isLeft)
    {
        Visitor.PropMgr.CancelHoldProp();
        // A refused icon may still be on the handle, and it has to be back on the ring before the
        // ring moves.
        PutIconBack();
        ChangeSelect(index, isLeft).Forget();
    }

    private void SetTurning(bool isTurning)
    {
        _isTurning = isTurning;
        // The arrows are off during a turn, so no second one starts from an order that has not
        // been rebuilt.
        _arrowLeft.Enabled = _arrowRight.Enabled = !isTurning;
    }

    private void FinishTurn()
    {
        // Reached from the end of the animation and from the start of a drag; whichever comes
        // first does the work, and the other finds nothing left to do.
        if (!_isTurning) return;
        SetTurning(false);
        RefreshPropList(useTween: false);
        Refresh();
    }

    /// <summary>
    /// Flashes the icon red and back while the handle shakes for 0.3 seconds, then slides the
    /// handle home in another 0.3. The handle takes no hits until EndRefusedHold, so no new drag
    /// can begin in that time.
    /// </summary>
    private void Refuse(Image icon)
    {
        _selectImage.TakesHits = false;
        _useWrong.TurnOn();
        tweenColor?.Kill();
        tweenColor = icon.ColorTo(new Color(1, 0, 0), 0.15f).Then(() => icon.ColorTo(Color.White, 0.15f));
        tweenRot?.Kill();
        tweenRot = _selectBtn.Transform.ShakeRotation(strength: 50, duration: 0.3f).Then(() =>
        {
            _dragBeginAudio.TurnOn();
            _selectBtn.Transform.LocalMoveTo(_selectBtnOrigPos, 0.3f).Eased(Ease.InQuad).Then(EndRefusedHold);
        });
    }

    /// <summary>
    /// Leaves handle, icon and hold as they were before the drag. It runs after the refusal
    /// animation, or from OnDisableHandle when an icon is still on the handle.
    /// </summary>
    private void EndRefusedHold()
    {
        _selectBtn.Transform.LocalPosition = _selectBtnOrigPos;
        _selectImage.TakesHits = true;
        PutIconBack();
        Visitor.PropMgr.CancelHoldProp();
    }

    private void PutIconBack()
    {
        // If the ring was rebuilt during the drag, the icon has a slot again already.
        if (_draggedItem is { } item && item.transform.Parent == _selectBtn.Transform) Centre(item, _propParent);
        _draggedItem = null;
    }
}
