using VudIruv;

namespace Shallen0;

/// <summary>An endless wheel of items, as on a combination lock, that rolls smoothly to the selected one.</summary>
public class RollObject : Component
{
    public int index;
    public float spacing = 1;

    /// <summary>Scrolls with the wheel, repeating every <see cref="bgReSetSize"/> units.</summary>
    public Transform? bg;
    public int bgReSetSize = 1;

    /// <summary>The parent of the items; the wheel rolls by moving it.</summary>
    public Transform digiParent = null!;
    public RollObjectEvent rollObjectEvent = new();

    private readonly List<Transform> digiList = [];
    private Vector3 moveToPosi;
    private RollObjectState rollObjectState;

    public event Action<RollObjectEventType>? OnRollObjectEvent;

    public enum RollObjectEventType
    {
        Last,
        Next,
        End,
    }

    public enum RollObjectState
    {
        Max,
        Min,
        Normal,
    }

    public RollObjectState RollObjectStateing => rollObjectState;

    public void SetIndex(int i)
    {
        index = i;
        digiParent.LocalPosition = moveToPosi = new Vector3(0, spacing * (2 - i), 0);
        Wrap();
    }

    public void Last() => AddYSize(spacing);

    public void Next() => AddYSize(-spacing);

    public void AddYSize(float dy) => moveToPosi.Y += dy;

    public void AddSize(Vector3 d) => moveToPosi += d;

    public void AddSize(Vector2 d) => AddSize(d.XYZ);

    /// <summary>Snaps to the nearest item, after a drag.</summary>
    public void OnEnd()
    {
        moveToPosi.Y = MathF.Floor(moveToPosi.Y / spacing + 0.5f) * spacing;
        Wrap();
        OnRollObjectEvent?.Invoke(RollObjectEventType.End);
    }

    protected override void WhenCreated()
    {
        foreach (var item in digiParent)
        {
            item.LocalPosition = new Vector3(-0.08f, spacing * (digiList.Count - 1), 0);
            digiList.Add(item);
        }

        SetIndex(index);
    }

    protected override void WhenEnabled() => OnRollObjectEvent += rollObjectEvent.Invoke;

    protected override void WhenDisabled() => OnRollObjectEvent -= rollObjectEvent.Invoke;

    protected override void Update()
    {
        digiParent.LocalPosition = Vector3.Lerp(digiParent.LocalPosition, moveToPosi, Maths.Clamp01(Time.Delta * 10));
        bg.OrNull()?.LocalPosition = new Vector3(0, digiParent.LocalPosition.Y % bgReSetSize, 0.05f);
        Wrap();
    }

    private void Wrap()
    {
        var height = spacing * digiList.Count;
        foreach (var item in digiList)
        {
            var shownAt = item.LocalPosition.Y + digiParent.LocalPosition.Y;
            if (MathF.Abs(shownAt) > height / 2)
                item.SetLocalY(item.LocalPosition.Y - MathF.CopySign(height, shownAt));
        }

        // Rounding off the float error first keeps a spacing such as 0.7 from selecting the neighbour.
        var last = digiList.Count - 1;
        var selected = GameUtils.LoopIndex((int)MathF.Round(2 - moveToPosi.Y / spacing, 3), digiList.Count);
        if (selected == index)
            return;

        var isNext = (index, selected) != (0, last) && ((index, selected) == (last, 0) || selected > index);
        OnRollObjectEvent?.Invoke(isNext ? RollObjectEventType.Next : RollObjectEventType.Last);
        rollObjectState = selected == last ? RollObjectState.Max : selected == 0 ? RollObjectState.Min : RollObjectState.Normal;
        index = selected;
    }

    /// <summary>The callbacks that content binds to the wheel.</summary>
    public sealed class RollObjectEvent : CallbackList<RollObjectEventType>;
}
