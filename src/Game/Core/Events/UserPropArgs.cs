namespace QuarnNew;

/// <summary>A prop that has been used, and whether that took it out of the backpack.</summary>
public class UserPropArgs
{
    public string propID = "";
    public bool isDestroyProp;

    public static UserPropArgs Create(string propID, bool isDestroyProp) =>
        new() { propID = propID, isDestroyProp = isDestroyProp };
}
