using System.Collections;

namespace QuarnNew;

/// <summary>
/// Emitters round a grid fire shots that pass over filled slots and land in the first empty one; a hole or the edge loses the
/// shot. Every slot filled wins. Nothing is saved: each visit to the scene starts afresh.
/// </summary>
public class C5_L02_1 : MiniGame
{
    public C5_L02_1_List list = null!;

    /// <summary>Seconds between the shots of one click.</summary>
    public float launchInterval = 0.4f;

    /// <summary>World units a second.</summary>
    public float bulletSpeed = 1;

    [AudioId] public string RecoverAudioId = "";

    /// <summary>Called as each shot that found no slot comes down outside the grid.</summary>
    public CallbackList spilled = new();
    [AudioId] public string clickedAudioId = "";

    private bool _isLaunching;

    /// <summary>Shots fired and not yet landed. They fly on while the close-up is shut.</summary>
    private int _inFlight;

    public override bool CanUnlock() => list.IsCorrected();

    public void OnEmitterClick(C5_L02_1_Emitter emitter)
    {
        if (IsUnlock() || _isLaunching) return;
        StartRoutine(EmitterLaunch(emitter));
    }

    /// <summary>
    /// Gives every emitter its shots back and empties the slots. Ignored while shots are still due or in the air: they would
    /// land in the emptied slots and spend the shots just given back.
    /// </summary>
    [BoundInContent]
    public void RecoverHandle()
    {
        if (IsUnlock() || _isLaunching || _inFlight > 0) return;
        Feedback.Play(RecoverAudioId);
        PostEvent(EventName.Recover);
    }

    /// <summary>The first empty slot along the line from a cell; none when a hole or the edge comes first.</summary>
    public C5_L02_1_Slot? GetSlotByDirection(ZunPoint2 index, ZunDirection direction)
    {
        if (direction == ZunDirection.none) return null;
        while (true)
        {
            index = list.GetPointByDirection(index, direction);
            if (list.GetSceneObject(index) is not { } slot) return null;
            if (!slot.IsOn) return slot;
        }
    }

    public void SingleLaunch(C5_L02_1_Emitter emitter, Action? callback)
    {
        _inFlight++;
        if (GetSlotByDirection(emitter.index, emitter.direction) is { } slot)
        {
            slot.IsOn = true;
            emitter.LaunchTo(slot.Transform.Position, bulletSpeed, () =>
            {
                slot.FillIn();
                Land(callback);
            });
        }
        else
        {
            emitter.LaunchOutside(bulletSpeed, () =>
            {
                spilled.Invoke();
                Land(callback);
            });
        }

        emitter.Count--;
    }

    public IEnumerator EmitterLaunch(C5_L02_1_Emitter emitter)
    {
        _isLaunching = true;
        var shots = emitter.Count;
        for (var i = 0; i < shots; i++)
        {
            Feedback.Play(clickedAudioId);
            SingleLaunch(emitter, i == shots - 1 ? CheckCanUnlock : null);
            yield return Wait.Seconds(launchInterval);
        }

        _isLaunching = false;
    }

    protected override void OnInit()
    {
        list.BuildNow();
        base.OnInit();
        if (IsUnlock()) PostEvent(EventName.Unlocked);
    }

    // Hiding ends the firing routine; the emitter keeps the shots it had not fired yet.
    protected override void OnLeave()
    {
        base.OnLeave();
        _isLaunching = false;
    }

    private void Land(Action? callback)
    {
        _inFlight--;
        callback?.Invoke();
    }

    public static class EventName
    {
        public const string Unlocked = "Unlocked";
        public const string Recover = "Recover";
    }
}
