/*
 * Gathers the numbers that keys post and asks for a check after each one. CanUnlock does more than
 * answer: a full but wrong tune is also emptied there, with a shake and a sound. Enabling the
 * puzzle drops a half-played tune.
 */
namespace QuarnNew;

/// <summary>The flower chime: a tune of key presses, judged only when it is as long as the right one.</summary>
public class C1_L03_6 : MiniGame
{
    public List<int> numbers = [];
    [AudioId] public string wrongAudioId = "";
    [NotAuthored] public List<int> inputNumbers = [];

    private Tween? _shake;

    public void OnBtnClick(int value)
    {
        inputNumbers.Add(value);
        CheckCanUnlock();
    }

    public override bool CanUnlock()
    {
        if (inputNumbers.Count < numbers.Count) return false;
        // A right tune is not cleared, so later presses only lengthen the list and the compared
        // opening still matches.
        if (inputNumbers.Take(numbers.Count).SequenceEqual(numbers)) return true;

        _shake?.Kill();
        _shake = Transform.ShakePosition(0.15f, 0.3f);
        Feedback.Play(wrongAudioId);
        // Nothing carries over: against 1, 2, 3 the presses 1, 1, 2 fail, and a following 3 begins
        // a new tune.
        inputNumbers.Clear();
        return false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        AddListener<int>(EventName.OnBtnDown, OnBtnClick);
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        inputNumbers.Clear();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        RemoveListener<int>(EventName.OnBtnDown, OnBtnClick);
    }

    /// <summary>What the keys post.</summary>
    public static class EventName
    {
        public const string OnBtnDown = "Game3_6_OnBtnDown";
    }
}
