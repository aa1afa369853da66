namespace VudIruv;

/// <summary>A value from 0 to 1, shown by a thumb on a track. The track is the box collider of the background.</summary>
public class ZunUIProgressBar : ZunUIInput
{
    private const int MostSteps = 20;
    private const float SecondsBetweenSteps = 0.3f;

    /// <summary>The bar whose <see cref="onChange"/> is being raised.</summary>
    public static ZunUIProgressBar? current;

    public OnDragFinished? onDragFinished;

    /// <summary>How many evenly spaced values it shows; below 2 it is continuous.</summary>
    public int numberOfSteps;

    public Transform? thumb;
    public FillDirection fillDirection;
    public SceneObject? background;

    /// <summary>Raised on the first frame; after that only if content has bound a call to it.</summary>
    public CallbackList onChange = new();

    [Authored] protected float currentValue = 1;

    private BoxCollider? mCollider;
    private Rect restricRect;
    private Camera? mCam;
    private float nextPanTime;

    static ZunUIProgressBar() => ProcessState.OnReset(() => current = null);

    public delegate void OnDragFinished();

    public enum FillDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    /// <summary>The value as shown: on the nearest step, if there are steps.</summary>
    public float value
    {
        get => numberOfSteps < 2 ? currentValue : MathF.Round(currentValue * (numberOfSteps - 1)) / (numberOfSteps - 1);
        set => Set(value);
    }

    public int CurrentStep
    {
        get => GetStepByValue(numberOfSteps);
        set
        {
            if (numberOfSteps > 1) Set(GetValueByStep(value, numberOfSteps));
            else Log.Error("numberOfSteps为0，无法通过step设置value");
        }
    }

    public float StepPercent => GetStepPercent(numberOfSteps);

    public bool isHorizontal => fillDirection is FillDirection.LeftToRight or FillDirection.RightToLeft;

    public bool isInverted => fillDirection is FillDirection.RightToLeft or FillDirection.TopToBottom;

    public Camera? cachedCamera => mCam = mCam.OrNull() ?? ZunTool.FindCameraForLayer(SceneObject.Layer);

    public Transform cachedTransform => Transform;

    public Transform? LimitTran => background.OrNull()?.Transform;

    /// <summary>The track as last measured, in the bar's own space.</summary>
    public Rect RestricRect => restricRect;

    public BoxCollider? CurrentCollider
    {
        get
        {
            if (mCollider.IsAlive()) return mCollider;
            mCollider = LimitTran?.GetComponent<BoxCollider>();

            // The track only measures; it takes no pointer input.
            if (App.IsRunning) mCollider?.Enabled = false;
            return mCollider;
        }
    }

    private Vector2 TrackOrigin => LimitTran is { } track && track != Transform ? track.LocalPosition.XY : Vector2.Zero;

    public void Set(float val, bool notify = true)
    {
        var shown = value;
        currentValue = Maths.Clamp01(val);
        if (!isStarted || shown == value) return;
        ForceUpdate();
        if (notify && ZunTool.IsActive(this) && onChange.Bound.Count > 0) RaiseChange();
    }

    public float GetStepPercent(int totalStep) => totalStep < 2 ? 0 : 1f / (totalStep - 1);

    public float GetValueByStep(int step, int totalStep) => totalStep < 2 ? value : step * GetStepPercent(totalStep);

    public int GetStepByValue(int totalStep) => GetStepByValue(totalStep, value);

    public int GetStepByValue(int totalStep, float curValue) =>
        totalStep < 2 ? -1 : Maths.RoundToInt(curValue / GetStepPercent(totalStep));

    public Rect GetLocalBound() =>
        restricRect = CurrentCollider is { } track ? Rect.Around(TrackOrigin + track.Offset, track.Size) : default;

    /// <summary>Not clamped.</summary>
    public float ScreenToValue(Vector2 screenPos) => LimitTran is { } track
        ? LocalToValue(track.ToLocalPoint(ZunTool.ScreenToWorldPos(screenPos, cachedCamera)).XY + TrackOrigin)
        : value;

    /// <summary>Not clamped.</summary>
    public virtual float LocalToValue(Vector2 localPos)
    {
        if (CurrentCollider is null) return value;
        var track = GetLocalBound();
        var share = (localPos - track.Min) / track.Size;
        return Oriented(isHorizontal ? share.X : share.Y);
    }

    /// <summary>Puts the thumb where the value is.</summary>
    public virtual void ForceUpdate()
    {
        if (CurrentCollider is null) return;
        var track = GetLocalBound();
        var point = track.Min + track.Size * Oriented(value);
        if (isHorizontal) thumb.OrNull()?.SetLocalX(point.X);
        else thumb.OrNull()?.SetLocalY(point.Y);
    }

    /// <summary>Nudges the value along the bar's axis. With steps it moves by one, and then rests for a moment.</summary>
    public virtual void OnPan(Vector2 delta)
    {
        var along = isHorizontal ? delta.X : delta.Y;
        if (numberOfSteps > 1)
        {
            if (Time.Now < nextPanTime) return;
            nextPanTime = Time.Now + SecondsBetweenSteps;
            along = along > 0 ? StepPercent : along < 0 ? -StepPercent : 0;
        }

        if (Enabled) Set(currentValue + (isInverted ? -along : along));
    }

    /// <summary>Called by an authoring tool after it has changed a value.</summary>
    public void Validate()
    {
        var isActive = ZunTool.IsActive(this);
        if (isActive) Upgrade();
        (currentValue, numberOfSteps) = (Maths.Clamp01(currentValue), Math.Clamp(numberOfSteps, 0, MostSteps));
        if (isActive) ForceUpdate();
    }

    /// <summary>Lets a subclass bring older settings up to date.</summary>
    protected virtual void Upgrade() { }

    protected override void OnStart()
    {
        base.OnStart();
        Upgrade();
        if (current is null) RaiseChange();
        ForceUpdate();
    }

    private float Oriented(float share) => isInverted ? 1 - share : share;

    private void RaiseChange()
    {
        current = this;
        onChange.Invoke();
        current = null;
    }
}
