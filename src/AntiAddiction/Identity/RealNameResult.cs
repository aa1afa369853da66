namespace VudIruv.AntiAddiction;

/// <summary>The real-name service's answer: <see cref="result"/> "1" verified, "3" pending, anything else refused.</summary>
public class RealNameResult
{
    public string result = "";
    public string realname = "";
    public string idcard = "";
    public string error_code = "";
    public string reason = "";
    public bool isok;
}
