namespace QuarnNew;

/// <summary>
/// A magnet piece. Each side may act, and then pushes or pulls the pieces in line with it; "t" faces smaller y, "d" larger y,
/// "l" smaller x and "r" larger x, and the flag with "P" says that side pushes.
/// </summary>
public class C2_L11_1_Item : Clickable
{
    public SceneObject? correctShowObj;
    public bool t;
    public bool tP;
    public bool d;
    public bool dP;
    public bool l;
    public bool lP;
    public bool r;
    public bool rP;

    private Tween? _move;

    /// <summary>Moves to a point of the board, and shows whether it belongs there once it has arrived.</summary>
    public void UpdatePos(Vector3 position, bool isCorrect, bool immediately)
    {
        _move?.Kill();
        _move = null;
        if (immediately)
        {
            Transform.LocalPosition = position;
            correctShowObj.OrNull()?.SetActive(isCorrect);
            return;
        }

        _move = Transform.LocalMoveTo(position, 0.25f).Then(() => correctShowObj.OrNull()?.SetActive(isCorrect));
    }

    protected override void OnClickDown()
    {
        base.OnClickDown();
        SceneObject.TellUpwards("ItemAction", this);
    }
}
