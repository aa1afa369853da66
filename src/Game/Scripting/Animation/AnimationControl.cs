/*
 * The base class walks the unlocked ids and calls the hooks here for each one it reaches, which
 * turn on the triggers of the matching entries. PlayAnimation follows once for the whole pass,
 * after the delay if a first-time reaction has one, and turns on the control's own triggers.
 */
namespace QuarnNew;

/// <summary>Reacts to unlocked game ids with triggers, and the first time with a sound.</summary>
public class AnimationControl : BaseAnimControl
{
    [AudioId] public string firstTimeUnlockAudio = "";
    public TriggerObject? firstTimeTrigger;
    public TriggerObject? otherTimeTrigger;
    public TriggerObject? bothTrigger;
    public List<TriggerData> triggerDatas = [];

    protected override bool OnFirstTimeUnlockPlay(string gameId) => TurnOnFor(gameId, data => data.firstTimeTrigger);

    protected override bool OnOtherTimeUnlockPlay(string gameId) => TurnOnFor(gameId, data => data.otherTimeTrigger);

    protected override bool OnBothUnlockPlay(string gameId) => TurnOnFor(gameId, data => data.bothTrigger);

    protected override void PlayAnimation(bool firstTime)
    {
        (firstTime ? firstTimeTrigger : otherTimeTrigger).OrNull()?.TurnOn();
        if (firstTime) Feedback.Play(firstTimeUnlockAudio);
        bothTrigger.OrNull()?.TurnOn();
    }

    private bool TurnOnFor(string gameId, Func<TriggerData, TriggerObject?> triggerOf)
    {
        // Entries are tried in list order. With two entries for the same id, the first having
        // isBreak, the second is passed over and the true result ends the base's walk over ids.
        foreach (var data in triggerDatas.Where(data => data.gameIds.Contains(gameId)))
        {
            triggerOf(data).OrNull()?.TurnOn();
            // Checked even when the entry has no trigger for this hook.
            if (data.isBreak) return true;
        }

        return false;
    }

    /// <summary>A reaction to some of the control's ids only.</summary>
    public class TriggerData
    {
        [GameId] public List<string> gameIds = [];
        public TriggerObject? firstTimeTrigger;
        public TriggerObject? otherTimeTrigger;
        public TriggerObject? bothTrigger;

        /// <summary>Hides the entries and ids that follow.</summary>
        public bool isBreak;

        public IEnumerable<DropdownItem> GameIdList => GameUtility.GameIds;
    }
}
