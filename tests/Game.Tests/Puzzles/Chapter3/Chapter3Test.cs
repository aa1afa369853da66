namespace QuarnNew.Tests;

/// <summary>What the tests of chapter 3's puzzles share: swipes, drags between points, and listening for a sound.</summary>
public abstract class Chapter3Test : PuzzleTest
{
    /// <summary>Screen pixels of a swipe.</summary>
    private const float SwipeLength = 150;

    /// <summary>Whether the sound of that id is playing now.</summary>
    protected static bool Sounding(string audioId)
    {
        var clip = Visitor.Audio.RawGetter.GetClipByAudioId(audioId);
        return Visitor.Audio.Sound.AudioPool.ActiveObjects.Exists(track => track.IsPlaying && track.AudioSource?.Clip == clip);
    }

    /// <summary>Presses, glides from point to point and lifts.</summary>
    protected void Stroke(Vector2 from, params string[] points)
    {
        Hand.Drag(from, Array.ConvertAll(points, point => Aim.At(Find(point))));
        Advance(0.1f);
    }

    /// <summary>Swipes across the object from its middle, and lets what it set going come to rest.</summary>
    protected void Swipe(string path, ZunDirection direction, float settle = 0.6f)
    {
        var from = Aim.At(Find(path));
        Hand.Drag(from, from + direction switch
        {
            ZunDirection.left => new Vector2(-SwipeLength, 0),
            ZunDirection.right => new Vector2(SwipeLength, 0),
            ZunDirection.up => new Vector2(0, SwipeLength),
            _ => new Vector2(0, -SwipeLength),
        });
        Advance(settle);
    }
}
