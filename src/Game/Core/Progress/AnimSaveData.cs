namespace QuarnNew;

/// <summary>How often each scene animation has been played.</summary>
public class AnimSaveData() : ProgressSection<AnimSaveData, Dictionary<string, int>>(KEY)
{
    public const string KEY = "Anim_Savedata";

    public bool PlayedAnim(string animID) => Model.ContainsKey(animID);

    public void PlayAnim(string animID)
    {
        Model[animID] = Model.GetValueOrDefault(animID) + 1;
        SaveNow();
    }
}
