namespace QuarnNew;

/// <summary>The named stops of a slide or a panel, on which <see cref="DragHandle"/> knobs come to rest.</summary>
public class DragAdsorbHandle : BaseObject
{
    public PosInfo[] infos = [];
    public Movement movement;

    /// <summary>A knob that is dropped on another changes places with it.</summary>
    public bool notOverlap;

    /// <summary>On a free panel, the largest <i>squared</i> distance from which a stop catches a knob.</summary>
    public float range = 0.15f;

    /// <summary>The stop that each knob occupies; kept only with <see cref="notOverlap"/>.</summary>
    [NotAuthored] public Dictionary<DragHandle, string> handles = [];

    /// <summary>The stop that the knob would snap to if it were let go now.</summary>
    public PosInfo GetMostClosedValue(DragHandle handle)
    {
        var position = handle.Transform.Position;
        if (movement == Movement.Any)
        {
            foreach (var info in infos)
                if (Vector3.DistanceSquared(info.transform.Position, position) <= range) return info;
            return infos[GetInfoIndex(handle.value)];
        }

        var axis = movement == Movement.Horizontal ? 0 : 1;
        var best = infos[0];
        foreach (var info in infos)
            if (DistanceTo(info) < DistanceTo(best)) best = info;
        return best;

        float DistanceTo(PosInfo info) => Math.Abs(info.transform.Position[axis] - position[axis]);
    }

    public string GetValue(DragHandle target) => GetMostClosedValue(target).value;

    public PosInfo? GetInfo(string? val) => Array.Find(infos, info => info.value == val);

    /// <summary>The index of the stop, or 0 when there is none of that name.</summary>
    public int GetInfoIndex(string? val)
    {
        for (var i = 0; i < infos.Length; i++)
            if (infos[i].value == val) return i;
        return 0;
    }

    public void Adsorb(DragHandle target, Transform tsf)
    {
        target.Transform.Position = tsf.Position;
        KeepOnSlide(target.Transform);
    }

    /// <summary>Puts the knob on a stop. A name that no stop has leaves it where it is.</summary>
    public void AdsorbToValue(DragHandle target, string value)
    {
        if (GetInfo(value) is not { } info) return;
        Adsorb(target, info.transform);
        if (notOverlap) handles[target] = value;
    }

    public void AdsorbAndSetValue(DragHandle target)
    {
        var value = GetValue(target);
        if (notOverlap && handles.TryGetValue(target, out var recorded) && recorded != value
            && handles.FirstOrDefault(pair => pair.Value == value).Key is { } occupant)
        {
            AdsorbToValue(occupant, target.value);
            occupant.value = target.value;
        }

        AdsorbToValue(target, value);
        target.value = value;
    }

    public void OnDragComplete(DragHandle target) => AdsorbAndSetValue(target);

    internal void KeepOnSlide(Transform knob)
    {
        if (movement == Movement.Horizontal) knob.SetLocalY(0);
        else if (movement == Movement.Vertical) knob.SetLocalX(0);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        handles.Clear();
    }

    /// <summary>One stop.</summary>
    public class PosInfo
    {
        public string value = "";
        public Transform transform = null!;
    }
}
