namespace QuarnNew;

/// <summary>
/// Starts trees when the card opens and when its game id is unlocked, telling the first showing of a save from later ones.
/// Without a game id it starts them again at every unlock.
/// </summary>
public class AnimTreeController : BaseObject, IReNameAble
{
    private const string NoRequirement = "<None>";

    [GameId] public string requireMiniGameUnlock = NoRequirement;

    /// <summary>The name under which showings are counted.</summary>
    public string animID = "";

    public AnimBehavior[] behaviors = [];

    public bool MiniGameIsUnlock => MiniGameSaveData.Instance.IsUnlock(requireMiniGameUnlock);

    public bool AnimIDIsUnlock => AnimSaveData.Instance.PlayedAnim(animID);

    public IEnumerable<DropdownItem> GameIdList => GameUtility.GameIds;

    public void Check()
    {
        if (requireMiniGameUnlock != NoRequirement && !MiniGameIsUnlock) return;

        var played = AnimIDIsUnlock;
        AnimSaveData.Instance.PlayAnim(animID);
        foreach (var behavior in behaviors)
        {
            behavior.isFirstTime = !played;
            behavior.Play();
        }
    }

    public void OnMiniGameUnlock(string gameId)
    {
        if (requireMiniGameUnlock == NoRequirement || requireMiniGameUnlock == gameId) Check();
    }

    /// <summary>An aid to authoring.</summary>
    public void Unlock() => Visitor.MiniGame.TryUnlock(requireMiniGameUnlock);

    public void ReName() => SceneObject.Name =
        $"{nameof(AnimTreeController)}_{GameIdList.Where(item => Equals(item.Value, requireMiniGameUnlock)).Select(item => item.Text).FirstOrDefault()}";

    protected override void OnAwake()
    {
        base.OnAwake();
        Visitor.EventCenter.AddListener<string>(EventConst.OnMiniGameUnlock, OnMiniGameUnlock);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Check();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        Visitor.EventCenter.RemoveListener<string>(EventConst.OnMiniGameUnlock, OnMiniGameUnlock);
    }
}
