namespace QuarnNew;

/// <summary>Winds the film strip on by a frame for each frame's width that the pointer pulls it.</summary>
public class FilmStripSwipe : Component
{
    // Shares of the screen's width. The first step comes early, so that a flick is enough.
    private const float FirstStep = 0.06f;
    private const float LaterSteps = 0.28f;

    public ChapterFilmStrip strip = null!;

    private float _pulled;
    private float _needed;

    public void Begin() => (_pulled, _needed) = (0, FirstStep);

    public void Pull(float pixels)
    {
        _pulled += pixels / Screen.Width;
        if (MathF.Abs(_pulled) < _needed) return;
        if (_pulled > 0) strip.SelectPreviousChapter();
        else strip.SelectNextChapter();
        Visitor.Audio.Sound.Play("Ratchet");
        (_pulled, _needed) = (0, LaterSteps);
    }
}
