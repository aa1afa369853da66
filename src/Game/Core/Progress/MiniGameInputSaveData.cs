namespace QuarnNew;

/// <summary>The input left in each close-up puzzle, in whatever form the puzzle writes it.</summary>
public class MiniGameInputSaveData() : ProgressSection<MiniGameInputSaveData, Dictionary<string, string?>>(KEY)
{
    public const string KEY = "MiniGameInput_Savedata";

    public string GetData(string key, string defaultValue) => Model.GetValueOrDefault(key) ?? defaultValue;

    /// <summary>A close-up stores its input each time it is left, and each time is a change, whatever the input.</summary>
    public void SetData(string key, string content)
    {
        Model[key] = content;
        SetDirty();
    }
}
