namespace Offcuts.Workbench;

/// <summary>
/// Tells, from frame to frame, whether the narration is still being typed, as a reader would: by whether it still grows.
/// </summary>
internal sealed class NarrationWatch
{
    /// <summary>Longer than the typing ever takes over one character, even in Chinese.</summary>
    private const float Stillness = 0.3f;

    private string? _text;
    private float _stillFor;

    public bool IsTyping => _text is not null && _stillFor < Stillness;

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        var text = Sight.Narration;
        if (text == _text)
            _stillFor += HeadlessHost.FrameLength;
        else
            (_text, _stillFor) = (text, 0);
    }
}
