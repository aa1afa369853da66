namespace QuarnNew;

/// <summary>
/// Makes the scene react to unlocked game ids: in one way the first time in a save, in another on every later visit. All
/// controls that have something to decide in a frame do so at its end, in order of priority.
/// </summary>
public class BaseAnimControl : BaseObject, IGameId, IReNameAble
{
    [GameId] public List<string> gameIds = [];
    public bool isReNameAble = true;

    /// <summary>Lower goes first; among equals, the one that asked last.</summary>
    public int priorityInFrame;

    /// <summary>Seconds before the first-time reaction.</summary>
    public float delayPlayAnim;

    private static readonly Stack<(BaseAnimControl Control, string GameId)> ActiveControls = [];

    static BaseAnimControl() => ProcessState.OnReset(ActiveControls.Clear);

    public virtual List<string> GameIds => gameIds;

    public IEnumerable<DropdownItem> GameIdList => GameUtility.GameIds;

    public virtual void ReName()
    {
        if (isReNameAble) SceneObject.Name = nameof(AnimationControl) + GameUtility.GetGameIdDisplayName(gameIds);
    }

    /// <summary>Asks for <see cref="CheckPlay"/> at the end of the frame.</summary>
    public void ActiveControl(string gameId = "")
    {
        if (ActiveControls.TryPeek(out var top) && top.Control.priorityInFrame < priorityInFrame)
        {
            ActiveControls.Pop();
            ActiveControl(gameId);
            ActiveControls.Push(top);
        }
        else
        {
            ActiveControls.Push((this, gameId));
        }
    }

    /// <summary>Reacts to one id, or to all that are unlocked. One new id makes the whole reaction a first-time one.</summary>
    public void CheckPlay(string unlockGameId = "")
    {
        var (reacted, firstTime) = (false, false);
        foreach (var id in gameIds)
        {
            if ((unlockGameId != "" && unlockGameId != id) || !IsUnlock(id)) continue;

            var animId = GetMatchAnimId(id);
            var isNew = !MiniGameSaveData.Instance.AnimIdIsUnlock(animId);
            if (isNew) MiniGameSaveData.Instance.UnlockAnimationId(animId);
            (reacted, firstTime) = (true, firstTime || isNew);

            var stop = isNew ? OnFirstTimeUnlockPlay(id) : OnOtherTimeUnlockPlay(id);
            if (OnBothUnlockPlay(id) || stop) break;
        }

        if (firstTime && delayPlayAnim > 0)
        {
            CancelCalls(DelayPlayFirstAnimation);
            CallAfter(delayPlayAnim, DelayPlayFirstAnimation);
        }
        else if (reacted)
        {
            PlayAnimation(firstTime);
        }
    }

    public void OnUnlockGame(string gid)
    {
        if (gameIds.Contains(gid)) ActiveControl(gid);
    }

    public bool IsUnlock(string gameId) => Visitor.MiniGame.IsUnlock(gameId);

    public string GetMatchAnimId(string gameId) => MiniGameSaveData.Instance.GetGameIdMatchAnimId(gameId);

    /// <summary>An aid to authoring.</summary>
    public void Unlock() => gameIds.ForEach(id => Visitor.MiniGame.TryUnlock(id));

    public void DelayPlayFirstAnimation() => PlayAnimation(true);

    /// <returns>True to look at no further ids; so too in the next two hooks.</returns>
    protected virtual bool OnFirstTimeUnlockPlay(string gameId) => false;

    protected virtual bool OnOtherTimeUnlockPlay(string gameId) => false;

    protected virtual bool OnBothUnlockPlay(string gameId) => false;

    protected virtual void PlayAnimation(bool firstTime) { }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.EventCenter.AddListener<string>(EventConst.OnMiniGameUnlock, OnUnlockGame);
        if (IsStarted) ActiveControl();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ActiveControl();
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.EventCenter.RemoveListener<string>(EventConst.OnMiniGameUnlock, OnUnlockGame);
    }

    protected override void LateUpdate()
    {
        // A request can outlast its scene, and must not then use up the first time with nobody watching.
        while (ActiveControls.TryPop(out var request))
            request.Control.OrNull()?.CheckPlay(request.GameId);
    }
}
