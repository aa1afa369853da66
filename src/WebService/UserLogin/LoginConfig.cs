namespace TamselGameService.UserLogin;

/// <summary>Opens the account system's web pages. A page whose host the settings do not name is refused with a warning.</summary>
public static class LoginConfig
{
    /// <summary>One page serves as both the agreement and the privacy policy.</summary>
    public static void UserAgreement() => PrvacyProlicy();

    public static void PrvacyProlicy() => OpenPage("http", AccountLoginSettings.Instance?.privacyHost, "/Privacy/Web/privacy_cn.htm");

    public static void ForgotPassword() =>
        OpenPage("https", AccountLoginSettings.Instance?.accountHost, "/serverstore/service/#/retrieve");

    public static void OpenURL(string url) => App.OpenLink(url);

    private static void OpenPage(string scheme, string? host, string path)
    {
        if (string.IsNullOrEmpty(host)) Log.Warning("未设置网页地址：" + path);
        else OpenURL($"{scheme}://{host}{path}");
    }
}
