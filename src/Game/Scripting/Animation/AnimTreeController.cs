namespace QuarnNew;

/// <summary>
/// Starts trees when the card opens and when its game id is unlocked, telling the first showing of a save from later ones.
/// Without a game id it starts them again at every unlock.
/// </summary>
public class AnimTreeController : BaseObject, IReNameAble
{
    [GameId] public string requireMiniGameUnlock = GameUtility.NoId;

    /// <summary>The name under which showings are counted.</summary>
    public string animID = "";

    public AnimBehavior[] behaviors = [];

    public bool MiniGameIsUnlock => MiniGameSaveData.Instance.IsUnlock(requireMiniGameUnlock);

    public bool AnimIDIsUnlock => AnimSaveData.Instance.PlayedAnim(animID);

    public IEnumerable<DropdownItem> GameIdList => GameUtility.GameIds;

    public void Check()
    {
        if (requireMiniGameUnlock != GameUtility.NoId && !MiniGameIsUnlock) return;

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
        if (requireMiniGameUnlock == GameUtility.NoId || requireMiniGameUnlock == gameId) Check();
    }

    /// <summary>An aid to authoring.</summary>
    public void Unlock() => Visitor.MiniGame.TryUnlock(requireMiniGameUnlock);

    public void ReName()
    {
        var texts = GameIdList.Where(item => Equals(item.Value, requireMiniGameUnlock)).Select(item => item.Text);
        SceneObject.Name = $"{nameof(AnimTreeController)}_{texts.FirstOrDefault()}";
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.ListenForUnlocks(OnMiniGameUnlock);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Check();
    }
}
