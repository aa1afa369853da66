namespace QuarnNew;

/// <summary>The slots of the packing box; each slot learns its own place on the grid.</summary>
public class C2_L01_2_PosList : ZunInstanceList<C2_L01_2_Pos>
{
    // Built by the puzzle's launch, once the saved pieces are known.
    public C2_L01_2_PosList() => autoCreate = false;

    public override void SetSceneObject(SceneObject? obj, int x, int y)
    {
        base.SetSceneObject(obj, x, y);
        GetSceneObject(x, y)?.posIndex = new Int2(x, y);
    }
}
