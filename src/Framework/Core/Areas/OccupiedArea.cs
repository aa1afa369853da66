namespace VudIruv;

/// <summary>What 2D and 3D trigger areas share: the list of objects inside, each of which enters once.</summary>
public abstract class OccupiedArea<TCollider> : BaseColliderArea, ITriggerListener<TCollider> where TCollider : Collider
{
    private readonly List<SceneObject> enterSceneObjects = [];

    public List<SceneObject> EnterSceneObjects => enterSceneObjects;
    public bool IsTriggerIn => enterSceneObjects.Count > 0;
    public bool IsValid => isValid;

    public virtual bool IsCanEnter => true;
    public virtual bool IsCanExit => true;

    public void OnTriggerEntered(TCollider other)
    {
        if (!IsCanEnter || !CheckValid(other) || enterSceneObjects.Contains(other.SceneObject)) return;
        enterSceneObjects.Add(other.SceneObject);
        ReportEnter(other);
    }

    public void OnTriggerStayed(TCollider other)
    {
        if (CheckValid(other)) ReportStay(other);
    }

    public void OnTriggerExited(TCollider other)
    {
        if (!IsCanExit || !IsTriggerIn || !CheckValid(other)) return;
        enterSceneObjects.Remove(other.SceneObject);
        ReportExit(other);
    }

    /// <summary>Empties the area, with one report however many were inside.</summary>
    public void Clean()
    {
        if (!IsTriggerIn) return;
        enterSceneObjects.Clear();
        ReportExit(null);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Clean();
    }

    private protected abstract void ReportEnter(TCollider other);

    private protected abstract void ReportStay(TCollider other);

    /// <summary>Null stands for everything that was inside.</summary>
    private protected abstract void ReportExit(TCollider? other);
}
