/*
 * Tests input against patterns that a ServiceFormatConfig asset can supply in place of these
 * defaults. Each check is a plain Regex.IsMatch, so it judges the form only, and a null input
 * throws. The instance is loaded on first use and kept until the process state is reset.
 */
using System.Text.RegularExpressions;

namespace TamselGameService;

/// <summary>The patterns that a player's input must match. Only a pattern's own anchors make it cover the whole input.</summary>
public class ServiceFormatConfig : SettingsAsset
{
    /// <summary>
    /// Eleven digits in all: 138 and eight more digits pass, while 128 and eight more fail at the
    /// second digit.
    /// </summary>
    public string phoneRegex = @"^1(3[0-9]|4[01456879]|5[0-35-9]|6[2567]|7[0-8]|8[0-9]|9[0-35-9])\d{8}$";
    public string captchaRegex = @"\d{6}";
    public string mailRegex = @"^\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$";
    /// <summary>
    /// Accepts 15 digits, 18 digits, or 17 digits and an X of either case. No check digit is worked
    /// out.
    /// </summary>
    public string idCardRegex = @"(^\d{15}$)|(^\d{18}$)|(^\d{17}(\d|X|x)$)";
    public string postalRegex = @"^[0-9]\d{5}$";
    public string accountRegex = "^[a-zA-Z0-9_]{5,15}$";
    /// <summary>
    /// Has the same characters as an account name but a higher minimum: "abc_1" passes there and
    /// fails here.
    /// </summary>
    public string passwordRegex = "^[a-zA-Z0-9_]{8,15}$";

    private static ServiceFormatConfig? _instance;

    static ServiceFormatConfig() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The asset, or the defaults when there is none.</summary>
    public static ServiceFormatConfig Instance =>
        _instance ??= Resources.Load<ServiceFormatConfig>(nameof(ServiceFormatConfig)) ?? Create<ServiceFormatConfig>();

    public bool CheckMatchForPhone(string str) => Regex.IsMatch(str, phoneRegex);

    public bool CheckMatchForCaptcha(string str) => Regex.IsMatch(str, captchaRegex);

    public bool CheckMatchForMail(string str) => Regex.IsMatch(str, mailRegex);

    public bool CheckMatchForIdCard(string str) => Regex.IsMatch(str, idCardRegex);

    public bool CheckMatchForPostal(string str) => Regex.IsMatch(str, postalRegex);

    public bool CheckMatchForAccount(string str) => Regex.IsMatch(str, accountRegex);

    public bool CheckMatchForPassWord(string str) => Regex.IsMatch(str, passwordRegex);
}
