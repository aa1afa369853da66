namespace QuarnNew;

/// <summary>A place on the board that a piece may stand on; pressing it picks or places a piece.</summary>
public class C2_L12_1_Point : Clickable
{
    private int _index;

    /// <summary>Its place in the board's list of points, given by the board when it is made.</summary>
    public int Index
    {
        get => _index;
        set => _index = value;
    }

    protected override void OnClickDown()
    {
        base.OnClickDown();
        SceneObject.TellUpwards("OnPointClick", _index);
    }
}
