/*
 * Puts a prop in a scene and moves it to the player's inventory when tapped. OnAwake finds the
 * renderer and subscribes to unlocks; OnStart then loads the icon and lets Check decide whether
 * the object shows, hides or goes. A tap runs PickUp, which records the prop through PropManager
 * before it destroys the object. HasPropPickUp on that manager is common to the scene's props, so
 * one pick-up under way holds back the others.
 */
namespace QuarnNew;

/// <summary>A prop lying in a scene. A tap puts it in the backpack, and it never comes back.</summary>
public class Prop : Clickable, IReNameAble
{
    [PropId] public string propID = "";

    /// <summary>The prop is hidden until this unlocks. An empty id never does.</summary>
    [GameId] public string requireGameUnlocked = "";

    /// <summary>Whether it appears at the moment of that unlock, rather than on the next visit.</summary>
    public bool manageSelf = true;
    public bool changeIconWhenPickUp = true;
    public Sprite? pickUpSprite;
    public TriggerObject?[] onPickStartTriggers = [];
    public TriggerObject?[] onPickedTriggers = [];
    [AudioId] public string audioId = "";
    [DialogueGroupId] public string pickUpDialogueGroup = "";

    private readonly ChapterSpriteRequest _loader = new();
    private SpriteRenderer? _icon;
    private bool _picked;

    public static List<DropdownItem> GameIdList => GameUtility.GameIds;

    public static List<DropdownItem> DialogueGroupIdList => DialogueGroupCfg._IDList;

    public virtual void ReName() => SceneObject.Name = "PropResource->" + PropCfg.Instance.GetData(propID).UIIcon;

    /// <summary>
    /// A prop already on record is destroyed before its unlock condition is looked at. Otherwise
    /// GameUtility.NoId counts as no condition, and the prop shows at once.
    /// </summary>
    public virtual void Check()
    {
        if (Visitor.PropMgr.HavePickedProp(propID)) DestroyProp(0);
        else SceneObject.SetActive(requireGameUnlocked == GameUtility.NoId || Visitor.MiniGame.IsUnlock(requireGameUnlocked));
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Show() => SceneObject.SetActive(true);

    public void PickUp()
    {
        // The object outlives its own pick-up by at least two frames, so _picked still refuses a
        // second tap once HasPropPickUp has been cleared.
        if (_picked || Visitor.PropMgr.HasPropPickUp) return;
        _picked = Visitor.PropMgr.HasPropPickUp = true;
        if (changeIconWhenPickUp) SetIcon(pickUpSprite);
        Feedback.Play(audioId);
        Feedback.Say(pickUpDialogueGroup);
        // These run before PickUpProp records the prop and posts its event, onPickedTriggers
        // after.
        ZunTool.TurnTriggers(onPickStartTriggers, true);

        var place = GameUtility.WorldToScreenPos(Transform.Position, Visitor.SceneCamera);
        Visitor.PropMgr.PickUpProp(new PropGetPickedArgs(place.XYZ, propID));
        ZunTool.TurnTriggers(onPickedTriggers, true);
        OnPickUp();
        DestroyProp(0);
    }

    /// <summary>Waits two frames first, so that what the pick-up set off can still read the object.</summary>
    public void DestroyProp(float delayTime)
    {
        // Not awaited, so the caller goes on while the object still exists; delayTime counts only
        // from the end of the two frames.
        DestroySoon().Forget();

        async Task DestroySoon()
        {
            await Wait.NextFrame(Lifetime);
            await Wait.NextFrame(Lifetime);
            SceneObject.Destroy(delayTime);
        }
    }

    public void RefreshPropIcon()
    {
        var path = PropCfg.Instance.GetPropIconPath(propID);
        _loader.Load(path, sprite =>
        {
            if (sprite is null) Log.Error("道具资源不存在:" + path);
            if (_icon is null)
                DebugLogger.Log("#ffffff", "RefreshPropIcon:" + SceneObject.Name, "There is no renderer for the icon.");
            // A null sprite is logged above and still assigned here.
            SetIcon(sprite);
        });
    }

    protected virtual void OnPickUp() { }

    protected override void OnClick() => PickUp();

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!Visitor.IsReady) return;
        _icon = GetComponentInChildren<SpriteRenderer>();
        if (manageSelf) this.ListenForUnlocks(OnGameUnlock);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!Visitor.IsReady) return;
        RefreshPropIcon();
        Check();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        _loader.Cancel();
    }

    private void OnGameUnlock(string gameId)
    {
        if (gameId == requireGameUnlocked) Check();
    }

    private void SetIcon(Sprite? sprite)
    {
        // Covers a prop that has no renderer, as _icon is then null. A renderer that was disabled
        // is turned on along with the new sprite.
        if (_icon.IsAlive()) (_icon.Sprite, _icon.Enabled) = (sprite, true);
    }
}
