namespace QuarnNew;

/// <summary>A card lying in a scene. A tap gains it and usually enters it, and it never comes back.</summary>
public class CardObject : Clickable, IReNameAble
{
    [CardId] public string cardId = "";

    /// <summary>The card is hidden until this unlocks. An empty id never does.</summary>
    [GameId] public string requireGameUnlocked = "";
    public float destroyDelay;

    /// <summary>Whether it appears at the moment of that unlock, rather than on the next visit.</summary>
    public bool manageSelf = true;
    public bool enterCardOnPick = true;
    public bool changeIconWhenPickUp;
    public Sprite? pickUpSprite;

    /// <summary>Plays between the tap and the gain. The start triggers are turned on only when there is one.</summary>
    public ZunTweener? tween;
    public TriggerObject?[] onPickStartTriggers = [];
    public TriggerObject?[] onPickedTriggers = [];
    [AudioId] public string audioId = "";

    private SpriteRenderer? _icon;
    private bool _picked;

    public static List<DropdownItem> GameIdList => GameUtility.GameIds;

    public SpriteRenderer? IconRender => _icon ??= GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    public virtual void ReName() => SceneObject.Name = "CardResource->" + CardCfg.Instance.GetDataByID(cardId)?.Name;

    public virtual void Check()
    {
        if (CardSaveData.Instance.IsGained(cardId))
        {
            Hide();
            DestroyCard(0);
        }
        else
        {
            SceneObject.SetActive(requireGameUnlocked == GameUtility.NoId || Visitor.MiniGame.IsUnlock(requireGameUnlocked));
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Show() => SceneObject.SetActive(true);

    public void DestroyCard(float delayTime) => SceneObject.Destroy(delayTime);

    public void PickUp()
    {
        if (_picked) return;
        _picked = true;
        if (changeIconWhenPickUp && IconRender is { } icon) (icon.Sprite, icon.Enabled) = (pickUpSprite, true);
        Feedback.Play(audioId);
        if (tween is null)
        {
            FinishPickUp();
            return;
        }

        ZunTool.TurnTriggers(onPickStartTriggers, true);
        tween.AddOnFinished(FinishPickUp);
        tween.Play();
    }

    public void LoadCardIcon()
    {
        if (CardCfg.Instance.GetDataByID(cardId) is { } card)
            Visitor.Loader.LoadCardIcon(card.UIIcon, sprite => IconRender.OrNull()?.Sprite = sprite);
        else
            Log.Error("卡片不存在:" + cardId);
    }

    /// <summary>Reports a required game id that no table knows.</summary>
    public void CheckError()
    {
        if (requireGameUnlocked != "" && !GameUtility.GameIds.Exists(item => item.Value == requireGameUnlocked))
            Log.Error($"{this}: 配置不合法:{requireGameUnlocked}");
    }

    protected virtual void OnPickUp() { }

    protected override void OnClick() => PickUp();

    protected override void OnAwake()
    {
        base.OnAwake();
        if (manageSelf) this.ListenForUnlocks(_ => Check());
    }

    protected override void OnStart()
    {
        base.OnStart();
        Check();
    }

    private void FinishPickUp()
    {
        tween?.RemoveOnFinished(FinishPickUp);
        OnPickUp();
        ZunTool.TurnTriggers(onPickedTriggers, true);
        CardSaveData.Instance.PickUp(cardId);
        if (enterCardOnPick) Visitor.LevelMap.EnterCardLevelByCardId(cardId);
        DestroyCard(destroyDelay);
    }
}
