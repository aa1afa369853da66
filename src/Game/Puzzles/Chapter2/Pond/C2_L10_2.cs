namespace QuarnNew;

/// <summary>
/// A pond whose fish swim in circles; a tapped fish darts ahead. A fish whose middle has left the open water is under the
/// leaves: it finishes its dart there and stands still, and the puzzle is solved in the first frame that finds no fish in the
/// water. The fish's own collider is only for tapping, so a fish half under a leaf is as hidden as the player sees it.
/// Nothing is saved.
/// </summary>
public class C2_L10_2 : MiniGame
{
    public List<C2_L10_2_Item> items = [];

    /// <summary>The pond's width and height, round this object's position.</summary>
    public Vector2 pondSize;

    public override bool CanUnlock()
    {
        foreach (var fish in items)
        {
            if (!fish.IsCompleted) return false;
        }

        return true;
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
        var centre = Transform.Position.XY;
        var half = pondSize / 2;
        var anyInWater = false;
        foreach (var fish in items)
        {
            fish.OnUpdate();
            var offset = Vector2.Abs(fish.Transform.Position.XY - centre);
            fish.IsCompleted = offset.X > half.X || offset.Y > half.Y;
            anyInWater |= !fish.IsCompleted;
        }

        if (!anyInWater) CheckCanUnlock();
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        Enabled = false;
    }
}
