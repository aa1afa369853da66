namespace QuarnNew;

/// <summary>The props that have ever been picked up in this chapter.</summary>
public class PropSaveData() : ProgressSection<PropSaveData, Dictionary<string, bool>>(KEY)
{
    public const string KEY = "Prop_Savedata";

    public bool HaveProp(string propID) => Model.ContainsKey(propID);

    public void PickProp(string propID)
    {
        Model[propID] = true;
        SetDirty();
    }
}
