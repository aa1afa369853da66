/*
 * Hover changes and presses each play their own audio id through the shared sound player, while a
 * release is silent.
 */
namespace VudIruv;

/// <summary>Plays a sound when a button is entered, left or pressed.</summary>
public class ZunButtonSoundEvent : BaseZunButtonEffect
{
    [AudioId] public string hoverInAudio = "";
    [AudioId] public string hoverOutAudio = "";
    [AudioId] public string pressAudio = "";

    protected override void OnPressHandle(bool isPressed, bool isHover)
    {
        if (isPressed) Play(pressAudio);
    }

    protected override void OnHoverHandle(bool isOver) => Play(isOver ? hoverInAudio : hoverOutAudio);

    private static void Play(string audioId)
    {
        // An id left empty turns off the sound for that event alone.
        if (!string.IsNullOrEmpty(audioId)) Visitor.Audio.Sound.Play(audioId);
    }
}
