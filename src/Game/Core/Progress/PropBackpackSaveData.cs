using Newtonsoft.Json;

namespace QuarnNew;

/// <summary>The props that the player carries, in the order they were picked up.</summary>
public class PropBackpackSaveData() : ProgressSection<PropBackpackSaveData, List<PropBackpackVO>>(KEY)
{
    public const string KEY = "PropBackpack_Savedata";

    public int PropCount => Model.Count;

    public List<PropBackpackVO> PropList() => Model;

    public bool Contains(string propID) => Get(propID) is not null;

    public PropBackpackVO? Get(string propID) => Model.Find(entry => entry.propID == propID);

    public void AddProp(string propID)
    {
        if (Contains(propID)) return;
        Model.Add(new PropBackpackVO { propID = propID });
        SetDirty();
    }

    public void RemoveProp(string propID)
    {
        if (Get(propID) is { } entry && Model.Remove(entry)) SetDirty();
    }

    public void UseProp(string propID)
    {
        Get(propID)?.usageCount += 1;
        SetDirty();
    }

    // Unlike the other sections, a damaged backpack does not keep the chapter from loading.
    protected override List<PropBackpackVO>? Decode(string json)
    {
        try
        {
            return base.Decode(json);
        }
        catch (JsonException error)
        {
            Log.Error($"{KEY} cannot be read, and starts empty: {error.Message}");
            return null;
        }
    }
}

/// <summary>A carried prop, and how often it has been used.</summary>
public class PropBackpackVO
{
    public string propID = "";
    public int usageCount;
}
