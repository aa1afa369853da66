namespace TamselGameService;

/// <summary>The phone login, which the service no longer offers: its fields check themselves, but nothing is sent.</summary>
public class UI_PhoneLogin : UI_PhoneModeBase
{
    public override bool UserUrl(Action<BaseResponse>? success, Action<FailResponse>? fail)
    {
        if (!checkAction) return false;
        Log.Error("该接口已经移除");
        return true;
    }
}
