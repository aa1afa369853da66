namespace QuarnNew;

/// <summary>
/// Keeps a piece of scenery in step with some game ids. Unlike an <see cref="AnimationControl"/> it spends no first-time mark, so
/// any number of them can answer one id, and it goes on listening after it has hidden its own object.
/// </summary>
public class WhenUnlocked : BaseObject
{
    /// <summary>The ids that must all be unlocked.</summary>
    [GameId] public List<string> after = [];

    /// <summary>Seconds from the unlock to <see cref="now"/>, the sound and the narration.</summary>
    public float delay;

    [AudioId] public string sound = "";

    /// <summary>A dialogue group.</summary>
    public string say = "";

    /// <summary>Called on the first frame while an id is still locked.</summary>
    public CallbackList before = new();

    /// <summary>Called once, when the last id unlocks while the player is here.</summary>
    public CallbackList now = new();

    /// <summary>Called on the first frame when all ids were unlocked earlier.</summary>
    public CallbackList already = new();

    private bool _isMet;

    protected override void OnStart()
    {
        base.OnStart();
        _isMet = Visitor.MiniGame.IsUnlock(after);
        this.ListenForUnlocks(OnUnlock);
        (_isMet ? already : before).Invoke();
    }

    private void OnUnlock(string gameId)
    {
        if (_isMet || !Visitor.MiniGame.IsUnlock(after)) return;
        _isMet = true;
        CallAfter(delay, React);
    }

    private void React()
    {
        now.Invoke();
        Feedback.Play(sound);
        Feedback.Say(say);
    }
}
