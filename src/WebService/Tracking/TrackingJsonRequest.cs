namespace TamselGameService;

/// <summary>A JSON request that also carries the tag by which the service knows this installation.</summary>
public class TrackingJsonRequest(string jsonData) : JsonRequest(jsonData)
{
    private const string ClientTagKey = "TamselGame_ClientTag";

    /// <summary>Empty until the first tracking reply brings one.</summary>
    public static string ClientTag
    {
        get => Preferences.GetString(ClientTagKey);
        set
        {
            Preferences.SetString(ClientTagKey, value);
            Preferences.Save();
        }
    }

    protected override void OnSetHeader(IDictionary<string, string> headers)
    {
        base.OnSetHeader(headers);
        if (ClientTag != "") headers["Client-Tag"] = ClientTag;
    }
}
