namespace QuarnNew;

/// <summary>The cards gained so far, held like a hand. A tap spreads them, and a tap on one of them travels there.</summary>
public class CardBar : BaseObject
{
    public const int FoldedBarSortingOrder = 2000;
    public const int UnfoldedBarSortingOrder = 6000;

    // Between the risen hand and the narration, so that a card that still leans a little stays clear.
    private const float ClearGap = 10;

    public float cardFaceWidth;

    /// <summary>Despite its name, the time that unfolding takes.</summary>
    public float foldDuration;

    /// <summary>Despite its name, the time that folding takes.</summary>
    public float unfoldDuration;

    public float minFoldSpacing;
    public float maxFoldSpacing;
    public float unfoldSpacing;
    public float maxUnfoldTotalWidth;

    /// <summary>Degrees between neighbours in the folded hand. They straighten as they spread.</summary>
    public float foldedLean;

    /// <summary>Its items have no width, so its spacing is the step from card to card.</summary>
    public RowLayout cardLayoutGroup = null!;

    /// <summary>The narration: a hand spread as far as it rises above it, so that neither covers the other.</summary>
    public RectTransform? keepClear;

    public SceneObject cardPrefab = null!;
    public Image unfoldArea = null!;

    private readonly List<CardItem> _cardItems = [];
    private string? _selectedCardId;
    private Canvas _cachedCanvas = null!;
    private ZunView? _view;
    private Tween? _spacingTween;
    private float _currentSpacing;

    public void Refresh()
    {
        unfoldArea.TakesHits = true;
        _selectedCardId = CardSaveData.Instance.CurrentCard;
        SetBarSortingOrder(FoldedBarSortingOrder);
        foreach (var (i, card) in GetUnlockCardVoList().Index())
            (i < _cardItems.Count ? _cardItems[i] : CreateCardItem()).SetData(card);
        FoldCardList(useEffect: false);
    }

    public void ClearUpCardItem()
    {
        _spacingTween?.Kill();
        foreach (var item in _cardItems)
        {
            // Until the frame ends it would still take a place in the row.
            item.SceneObject.SetActive(false);
            item.SceneObject.Destroy();
        }

        _cardItems.Clear();
    }

    public void UnfoldCardHandle(SceneObject go, PointerEvent eventData)
    {
        unfoldArea.TakesHits = false;
        SetBarSortingOrder(UnfoldedBarSortingOrder);
        UnfoldCardList(useEffect: true);
        _view = MainView.Instance;
        _view.AddListener(MainEventConst.OnRaycastMaskClick, FoldCardHandle);
        _view.DispatchEvent(MainEventConst.EnableRaycastMask);
    }

    public void FoldCardHandle()
    {
        LeaveUnfoldedState();
        FoldCardList(useEffect: true);
    }

    public void PickUpCardHandle(string cardId)
    {
        if (CardCfg.Instance.GetDataByID(cardId) is not { } card) return;
        var item = CreateCardItem();
        item.SetData(card);
        _selectedCardId = cardId;
        LeaveUnfoldedState();
        FoldCardList(useEffect: false);
        RefreshCardVisuals(item);
        item.Transform.PunchScale(new Vector3(0.3f), 0.6f, vibrato: 4);
    }

    public void UnfoldCardList(bool useEffect)
    {
        _cardItems.ForEach(item => item.SetRaycastTarget(true));
        if (_cardItems.Count > 0)
            PlaySpacingTween(MathF.Min(SpacingToFill(maxUnfoldTotalWidth), unfoldSpacing), foldDuration, useEffect);
    }

    public void FoldCardList(bool useEffect)
    {
        _cardItems.ForEach(item => item.SetRaycastTarget(false));
        if (_cardItems.Count == 0) return;
        var spacing = Math.Clamp(SpacingToFill(RectTransform.Rect.Width), minFoldSpacing, maxFoldSpacing);
        PlaySpacingTween(spacing, unfoldDuration, useEffect);
    }

    public void PlaySpacingTween(float targetSpacing, float duration, bool useEffect)
    {
        _spacingTween?.Kill();
        if (useEffect) _spacingTween = Tween.Value(_currentSpacing, targetSpacing, duration, SetSpacing).For(this);
        else SetSpacing(targetSpacing);
    }

    /// <summary>Lays the cards out in the order gained, then stacks them with the focus on top.</summary>
    public void RefreshCardVisuals(CardItem? focusItem)
    {
        if (_cardItems.Count == 0) return;
        ApplyLogicalSiblingOrder();
        cardLayoutGroup.Enabled = true;
        cardLayoutGroup.Spacing = _currentSpacing;
        Layout.Rebuild(cardLayoutGroup.Transform);
        // Left running, the layout would move the cards into their drawing order.
        cardLayoutGroup.Enabled = false;

        var focus = GetFocusIndex(focusItem);
        Span<int> scores = stackalloc int[_cardItems.Count], order = stackalloc int[_cardItems.Count];
        for (var i = 0; i < order.Length; i++) (scores[i], order[i]) = (GetRenderScore(i, focus), i);
        scores.Sort(order);
        for (var k = 0; k < order.Length; k++) _cardItems[order[k]].Transform.SiblingIndex = k;

        RiseClearOfNarration();
        var lean = foldedLean * Maths.Clamp01((unfoldSpacing - _currentSpacing) / (unfoldSpacing - maxFoldSpacing));
        for (var i = 0; i < _cardItems.Count; i++) _cardItems[i].Transform.LocalAngle = lean * ((_cardItems.Count - 1) / 2f - i);
    }

    public int GetFocusIndex(CardItem? focusItem)
    {
        if (focusItem is not null && _cardItems.IndexOf(focusItem) is >= 0 and var index) return index;
        for (var i = 0; i < _cardItems.Count; i++)
            if (_cardItems[i].CardId == _selectedCardId) return i;
        return _cardItems.Count / 2;
    }

    /// <summary>Higher is drawn later: the nearer to the focus the higher, and of two as near, the right one.</summary>
    public static int GetRenderScore(int itemIndex, int focusIndex) =>
        itemIndex == focusIndex ? 1000 : -10 * Math.Abs(itemIndex - focusIndex) + (itemIndex > focusIndex ? 1 : 0);

    public void ApplyLogicalSiblingOrder()
    {
        for (var i = 0; i < _cardItems.Count; i++) _cardItems[i].Transform.SiblingIndex = i;
    }

    public void SetBarSortingOrder(int sortingOrder) =>
        (_cachedCanvas.OverrideSorting, _cachedCanvas.SortingOrder) = (true, sortingOrder);

    public CardItem CreateCardItem()
    {
        var item = Template.Instantiate(cardPrefab, cardLayoutGroup.Transform).GetComponent<CardItem>()!;
        item.onCardItemClick.AddListener(OnCardItemClick);
        _cardItems.Add(item);
        return item;
    }

    /// <summary>The gained cards, without any that the table no longer has.</summary>
    public static CardVO[] GetUnlockCardVoList() =>
        [.. CardSaveData.Instance.GetUnlockCards().Select(CardCfg.Instance.GetDataByID).OfType<CardVO>()];

    public void OnCardItemClick(CardItem item)
    {
        _selectedCardId = item.CardId;
        RefreshCardVisuals(item);
        FoldCardHandle();
        Visitor.LevelMap.EnterCardLevelByCardId(item.CardId);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _cachedCanvas = SceneObject.GetOrAddComponent<Canvas>();
        SetBarSortingOrder(FoldedBarSortingOrder);
        _currentSpacing = cardLayoutGroup.Spacing;
        UIEventListener.Get(unfoldArea.SceneObject).onClick += UnfoldCardHandle;
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.EventCenter.AddListener<string>(EventConst.PickUpCard, PickUpCardHandle);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.EventCenter.RemoveListener<string>(EventConst.PickUpCard, PickUpCardHandle);
        _view?.RemoveListener(MainEventConst.OnRaycastMaskClick, FoldCardHandle);
        _spacingTween?.Kill();
    }

    /// <summary>
    /// Lifts the cards clear of the narration once their spread would reach it; they begin to rise a card's width before,
    /// so that the hand climbs as it spreads.
    /// </summary>
    private void RiseClearOfNarration()
    {
        if (keepClear is null || cardLayoutGroup.Transform is not RectTransform cards) return;
        var bar = (RectTransform)Transform;
        var clear = Rect.Between(
            bar.ToLocalPoint(keepClear.ToWorldPoint(new Vector3(keepClear.Rect.Min, 0))).XY,
            bar.ToLocalPoint(keepClear.ToWorldPoint(new Vector3(keepClear.Rect.Max, 0))).XY);
        var padding = cardLayoutGroup.Padding;
        var handRight = padding.Left + (_cardItems.Count - 1) * _currentSpacing + cardFaceWidth / 2;
        var reach = Maths.Clamp01((handRight - clear.X) / cardFaceWidth + 1);
        var rise = MathF.Max(0, clear.Top + ClearGap - bar.Rect.Y - padding.Bottom);
        cards.AnchoredPosition = cards.AnchoredPosition with { Y = reach * rise };
    }

    private float SpacingToFill(float width) => (width - cardFaceWidth) / _cardItems.Count;

    private void SetSpacing(float spacing)
    {
        _currentSpacing = spacing;
        RefreshCardVisuals(null);
    }

    private void LeaveUnfoldedState()
    {
        unfoldArea.TakesHits = true;
        SetBarSortingOrder(FoldedBarSortingOrder);
        _view?.RemoveListener(MainEventConst.OnRaycastMaskClick, FoldCardHandle);
        _view?.DispatchEvent(MainEventConst.DisableRaycastMask);
    }
}
