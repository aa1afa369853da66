namespace QuarnNew;

/// <summary>
/// A pond whose fish swim in circles; a tapped fish darts ahead. A fish that has left the pond stands still, and the puzzle is
/// solved in the first frame that finds no fish in it. Nothing is saved.
/// </summary>
public class C2_L10_2 : MiniGame
{
    public List<C2_L10_2_Item> items = [];

    /// <summary>The pond's width and height, round this object's position.</summary>
    public Vector2 pondSize;

    // At most four fish are found in a frame; the rest count as out of the pond for that frame.
    private readonly Collider2D?[] _result = new Collider2D?[4];
    private LayerMask _fishLayer;

    public override bool CanUnlock()
    {
        foreach (var fish in items)
        {
            if (!fish.IsCompleted) return false;
        }

        return true;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _fishLayer = LayerMask.Of("MiniGameItem");
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (!IsUnlock()) return;
        Enabled = false;
        foreach (var fish in items) fish.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        base.Update();
        foreach (var fish in items)
        {
            fish.OnUpdate();
            fish.IsCompleted = true;
        }

        var found = Space2D.OverlapBox(Transform.Position.XY, pondSize, _result, _fishLayer);
        if (found == 0)
        {
            CheckCanUnlock();
            return;
        }

        for (var i = 0; i < found; i++)
        {
            _result[i]?.GetComponent<C2_L10_2_Item>()?.IsCompleted = false;
            _result[i] = null;
        }
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        Enabled = false;
    }
}
