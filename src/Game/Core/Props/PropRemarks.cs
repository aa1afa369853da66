namespace QuarnNew;

/// <summary>
/// What she says when a prop is dropped here and refused: a line for each prop that a player might plausibly try, and
/// perhaps one for any other. It sits on an object with a collider, or on one of its parents.
/// </summary>
public class PropRemarks : Component
{
    public List<Remark> remarks = [];

    /// <summary>The line kept for this prop, else the one for any prop; null when there is neither.</summary>
    public string? RemarkOn(string propId) =>
        (remarks.Find(remark => remark.prop == propId) ?? remarks.Find(remark => remark.prop == ""))?.says;

    /// <summary>A prop's id, or "" for any; and the dialogue group said when it is refused here.</summary>
    public class Remark
    {
        [PropId] public string prop = "";
        [DialogueGroupId] public string says = "";
    }
}
