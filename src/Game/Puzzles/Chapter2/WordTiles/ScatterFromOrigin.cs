namespace QuarnNew;

/// <summary>
/// Lays a tile that is put at its parent's origin on the first free cell of a grid beside it, so that a pile made at one
/// point spreads out and no tile hides another. The cells should leave the origin itself free.
/// </summary>
public class ScatterFromOrigin : BaseObject
{
    public int columns = 4;

    /// <summary>Where the first cell lies, from the parent's origin.</summary>
    public Vector2 firstCell = new(-1.5f, 1);

    /// <summary>From one cell to the next, across and down.</summary>
    public Vector2 spacing = new(1, 1);

    /// <summary>-1 while the tile is not laid down.</summary>
    private int _cell = -1;

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        _cell = -1;
    }

    // Asked every frame, but costs a comparison at rest: the pile puts tiles back at the origin from several places.
    protected override void LateUpdate()
    {
        if (Transform.LocalPosition != Vector3.Zero || Transform.Parent is not { } pile) return;
        _cell = -1;
        var cell = 0;
        while (IsTaken(pile, cell)) cell++;
        _cell = cell;
        var at = firstCell + new Vector2(spacing.X * (cell % columns), -spacing.Y * (cell / columns));
        Transform.LocalPosition = new Vector3(at, 0);
    }

    private static bool IsTaken(Transform pile, int cell)
    {
        foreach (var tile in pile)
        {
            if (tile.SceneObject.ActiveInHierarchy && tile.GetComponent<ScatterFromOrigin>() is { _cell: var taken } && taken == cell)
                return true;
        }

        return false;
    }
}
