/*
 * Plays a sprite list on the object's Image at a fixed pace. The control methods mostly set
 * IsPlaying and Foward; Update gathers frame time in mDelta and, when enough has built up, moves
 * mCurFrame one step and shows it through SetSprite. Loop decides whether an end wraps round or
 * stops the run.
 */
namespace VudIruv.AntiAddiction;

/// <summary>A busy sign that flips through its frames on its image.</summary>
public class AntiLoadingAnimation : AntiBaseObject
{
    public List<Sprite> SpriteFrames = [];
    public float FPS = 5;
    public bool Foward = true;
    public bool AutoPlay;
    public bool Loop;

    [NotAuthored] public Image? ImageSource;
    [NotAuthored] public int mCurFrame;
    [NotAuthored] public float mDelta;
    [NotAuthored] public bool IsPlaying;

    public int FrameCount => SpriteFrames.Count;

    /// <summary>
    /// Goes on from the current frame; Rewind is the one that returns to frame 0 first.
    /// </summary>
    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        SetSprite(0);
        Play();
    }

    public void SetSprite(int index)
    {
        // The index is kept even when no sprite can be shown for it.
        mCurFrame = index;
        if (ImageSource is null || index < 0 || index >= FrameCount) return;
        ImageSource.Sprite = SpriteFrames[index];
        ImageSource.SizeToSprite();
    }

    protected override void OnAwake() => ImageSource = GetComponent<Image>();

    protected override void OnStart()
    {
        if (AutoPlay) Play();
        else Stop();
    }

    protected override void Update()
    {
        if (!IsPlaying || FrameCount == 0) return;
        mDelta += Time.Delta;
        // At 5 FPS a frame stays until more than 0.2 seconds have gathered.
        if (mDelta <= 1 / FPS) return;

        // The surplus is dropped, so a pause of 0.5 seconds still advances one frame, not two.
        mDelta = 0;
        // With four frames, 3 steps forward to 4 and wraps to 0, while 0 steps back to -1 and
        // wraps to 3. Without Loop the end frame stays on the image.
        var next = mCurFrame + (Foward ? 1 : -1);
        if (next >= FrameCount)
        {
            if (!Loop)
            {
                IsPlaying = false;
                return;
            }

            next = 0;
        }
        else if (next < 0)
        {
            if (!Loop)
            {
                IsPlaying = false;
                return;
            }

            next = FrameCount - 1;
        }

        SetSprite(next);
    }
}
