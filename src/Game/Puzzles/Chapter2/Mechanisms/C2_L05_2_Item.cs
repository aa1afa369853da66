namespace QuarnNew;

/// <summary>
/// An animated object that runs through its own steps, one a click. A step may be held back by conditions on the steps
/// done so far, everywhere in the puzzle; then the click plays a failure animation instead.
/// </summary>
public class C2_L05_2_Item : BaseObject
{
    public KeyframeAnimator animator = null!;

    /// <summary>The next step.</summary>
    [NotAuthored] public int currentIndex;

    /// <summary>The steps, in order.</summary>
    public Record[] recordIndex = [];

    /// <summary>The animator state of each animation number.</summary>
    public int[] clipHash = [];

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    /// <summary>From the start with effect; without, only its end is shown.</summary>
    public void PlayAnimation(int clip, bool useEffect)
    {
        animator.Play(clipHash[clip], useEffect ? float.NegativeInfinity : float.PositiveInfinity);
        animator.Enabled = true;
    }

    public void SetToAnimationEnd(int clip) => animator.Play(clipHash[clip], float.PositiveInfinity);

    public void SetToAnimationStart(int clip) => animator.Play(clipHash[clip], float.NegativeInfinity);

    /// <summary>One step: its number in the puzzle's record, and its animation.</summary>
    public class Record
    {
        public int index;
        public int defaultClipIndex;
        public RepeatRecord[] repeatRecords = [];

        /// <summary>Holds the step back while whether step <see cref="index"/> is done equals <see cref="isUnlock"/>.</summary>
        public class RepeatRecord
        {
            public bool isUnlock;
            public int index;

            /// <summary>The failure animation; of several that hold, the highest number plays.</summary>
            public int repeatClipIndex;
        }
    }
}
