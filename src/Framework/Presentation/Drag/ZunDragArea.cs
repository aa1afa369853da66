namespace VudIruv;

/// <summary>A drag input with a rectangle, in world units around its own position, to keep dragged things in.</summary>
public class ZunDragArea : ZunDragInput
{
    public Vector2 offset;
    public Vector2 size;

    /// <summary>In the world; also what an authoring tool outlines.</summary>
    public Rect Area => Rect.Around(Transform.Position.XY + offset, size);

    public void GetBound(out float left, out float right, out float up, out float down)
    {
        var area = Area;
        (left, right, up, down) = (area.X, area.Right, area.Top, area.Y);
    }

    public void RestricInRect(ref Vector2 pos)
    {
        GetBound(out var left, out var right, out var up, out var down);
        pos = new Vector2(Maths.Clamp(pos.X, left, right), Maths.Clamp(pos.Y, down, up));
    }

    public void RestricInRect(ref Vector3 pos)
    {
        var flat = pos.XY;
        RestricInRect(ref flat);
        pos = flat.WithZ(pos.Z);
    }
}
