/*
 * Each press sounds, flashes its button and hands the button's number to the inherited Enter, with
 * correctValues as the answer; once unlocked, presses do nothing.
 */
namespace QuarnNew;

/// <summary>Flashing buttons whose latest presses must spell the code.</summary>
public class C5_L09_2 : SlidingWindowCode
{
    public List<int> correctValues = [];
    [AudioId] public string clickedAudioId = "";

    protected override IReadOnlyList<int> Answer => correctValues;

    public void OnItemClick(C5_L09_2_Item? item)
    {
        if (IsUnlock() || item is null) return;
        Feedback.Play(clickedAudioId);
        item.PlayClickEffect();
        Enter(item.value);
    }
}
