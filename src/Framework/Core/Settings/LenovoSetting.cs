namespace VudIruv;

/// <summary>The game's identity in one Android store.</summary>
public class LenovoSetting : BaseScriptableObject
{
    public string lenovoAppId = "";
    public string m_Cpid = "";
    public string m_Bizid = "";
    public string m_Key = "";
    public string cversion = "1.0.0";
    public string fversion = "1.0.0";

    public static LenovoSetting? Data
    {
        get
        {
            var data = Resources.Load<LenovoSetting>(nameof(LenovoSetting));
            if (data is null) Log.Error("LenovoSetting不存在");
            return data;
        }
    }

    public LenovoSetting Clone() => (LenovoSetting)MemberwiseClone();
}
