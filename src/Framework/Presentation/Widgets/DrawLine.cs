/*
 * Draws coloured segments with line renderers kept in cacheLines. Each draw takes a renderer whose
 * object is inactive, or makes one from the template when none is free, so activity is what marks
 * a renderer as in use. While the app runs, Clean only hides them; a redraw is therefore Clean
 * followed by new draws, and without Clean the segments add up.
 */
namespace VudIruv;

/// <summary>One segment for <see cref="DrawLine"/>.</summary>
public struct DrawLineVO(Vector3 from, Vector3 to, Color color)
{
    public Vector3 from = from;
    public Vector3 to = to;
    public Color color = color;
}

/// <summary>Draws line segments, each with a line renderer that is used again after <see cref="Clean"/>.</summary>
public class DrawLine : BaseObject
{
    /// <summary>A template with a line renderer.</summary>
    public SceneObject lineInstance = null!;

    /// <summary>Holds the segments. Line renderers that are there already are used first.</summary>
    public Transform? parent;

    public Material? material;
    public bool useWorldSpace;
    public float thick = 0.1f;
    public string sortLayerName = "";
    public int sortOrder;

    private readonly List<LineRenderer?> cacheLines = [];

    public void DrawByPoints(DrawLineVO[] lines)
    {
        foreach (var line in lines) DrawLineBy(line);
    }

    public void DrawByPoints(List<DrawLineVO> lines)
    {
        foreach (var line in lines) DrawLineBy(line);
    }

    public void DrawLineBy(DrawLineVO vo)
    {
        if (TakeLine() is not { } line) return;
        line.UseWorldSpace = useWorldSpace;
        if (sortLayerName != "") line.SortingLayer = sortLayerName;
        line.SortingOrder = sortOrder;
        // With no material set, the renderer keeps the one it has, which on a reused renderer can
        // come from an earlier draw.
        if (material is not null) line.SharedMaterial = material;
        line.StartWidth = line.EndWidth = thick;
        line.StartColor = line.EndColor = vo.color;
        (line.Points[0], line.Points[1]) = (vo.from, vo.to);
    }

    public void Clean()
    {
        if (!App.IsRunning)
        {
            ZunTool.CleanChildren(parent);
            return;
        }

        foreach (var line in cacheLines) line.OrNull()?.SceneObject.SetActive(false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // A child that is active at this point counts as in use until Clean hides it.
        foreach (var child in parent?.Children ?? [])
            if (child.TryGetComponent(out LineRenderer? line)) cacheLines.Add(line);
    }

    private LineRenderer? TakeLine()
    {
        // The alive test comes first because entries can be null or destroyed, and Active must not
        // be read on those.
        var line = cacheLines.Find(static each => each.IsAlive() && !each.SceneObject.Active);
        if (line is null) cacheLines.Add(line = ZunTool.Instance<LineRenderer>(lineInstance, parent));
        line?.SceneObject.SetActive(true);
        return line;
    }
}
