/*
 * Collects the player's name and card number, posts them as JSON to the real-name service and acts
 * on the reply. The confirm button leads through StartRequestRegister to the RequestId routine,
 * which runs on the window and locks its controls while it waits. A verified reply is handed to
 * the system, which stores the birthday, and the window closes. The other outcomes end in an error
 * message with the window still open for another try. Replies pass through MaskReply before they
 * are logged.
 */
using System.Collections;
using System.Text;
using Newtonsoft.Json.Linq;

namespace VudIruv.AntiAddiction;

/// <summary>Asks for the name on the identity card and its number, and has the real-name service verify them.</summary>
public class AddictionRegisterWindow : AntiWindow
{
    public const string WindowName = "AntiAddictionRegister";

    private const string RequestFailed = "请求错误，请确定网络状态并重新尝试！";
    private const float ErrorSeconds = 2;

    public InputField nameInputField = null!;
    public InputField idInputField = null!;
    public Button confirmBtn = null!;
    public Button cancelBtn = null!;

    /// <summary>Not wired: the kit offers no guest choice.</summary>
    public Button? guestBtn;

    public TextGraphic registerTipText = null!;
    public TextGraphic errorText = null!;
    public SceneObject loading = null!;
    public CanvasGroup canvasGroup = null!;

    public static void Open() => AntiGUIControl.OpenWindow(WindowName);

    public static bool IsOpen() => AntiGUIControl.IsWindowShow(WindowName);

    public static void Internal_RequestRegister(string cardName, string cardNum, string ai, string userId)
    {
        // The routine belongs to the open window, so without one the request is ignored.
        if (IsOpen() && AntiGUIControl.GetWindow(WindowName) is AddictionRegisterWindow window)
            window.StartRequestRegister(cardName, cardNum, ai, userId);
    }

    public void StartRequestRegister(string cardName, string cardNum, string ai, string userId) =>
        StartRoutine(RequestId(cardName, cardNum, ai, userId));

    public void ClickConfirmBtn()
    {
        // Only empty fields are stopped here; whether name and number match is for the service to
        // answer. The number is also sent as the request's ai.
        var (name, number) = (nameInputField.Text, idInputField.Text);
        if (name == "") ShowError("身份证姓名不能为空");
        else if (number == "") ShowError("请输入正确的身份证号码");
        else StartRequestRegister(name, number, number, AntiAddictionSystem.Current?.UserId ?? "");
    }

    public void ClickCancelBtn()
    {
        CloseSelf();
        AntiAddictionSystem.QuitGame();
    }

    protected override void OnAwake()
    {
        confirmBtn.Clicked.AddListener(ClickConfirmBtn);
        cancelBtn.Clicked.AddListener(ClickCancelBtn);
        errorText.Text = "";
    }

    protected override void OnShowIng(object?[] args)
    {
        registerTipText.Text = AntiSetting.RegisterTips;
        // Clears a busy state that an earlier showing may have left.
        SetBusy(false);
    }

    // The player must answer: backing out of the window is not a way round it.
    protected override void OnBackScreenHandle() { }

    /// <summary>Hides the name and the number, which must never reach the log.</summary>
    internal static string MaskReply(string text)
    {
        try
        {
            // JSON that is not an object, such as an array or a bare number, falls through to the
            // line that gives only the length.
            if (JToken.Parse(text) is JObject reply)
            {
                // A further personal field in the reply must have its key added here before it may
                // be logged.
                foreach (var key in new[] { "realname", "idcard" })
                {
                    if (reply[key] is JValue { Value: not null } value) value.Value = Mask($"{value.Value}");
                }

                return reply.ToString(Newtonsoft.Json.Formatting.None);
            }
        }
        catch (Newtonsoft.Json.JsonException)
        {
        }

        // Whatever does not read may hold them anywhere.
        return text.Length == 0 ? "" : $"<{text.Length} characters>";
    }

    /// <summary>
    /// Keeps the first and last characters, so "abcde" becomes "a***e"; one or two characters are
    /// starred entirely, since keeping both ends would reveal them all.
    /// </summary>
    private static string Mask(string secret) => secret.Length <= 2 ? new string('*', secret.Length) : secret[0] + new string('*', secret.Length - 2) + secret[^1];

    private IEnumerator RequestId(string cardName, string cardNum, string ai, string userId)
    {
        // The general failure text stands unless a branch replaces it, so branches that only log
        // still tell the player something.
        var message = RequestFailed;
        if (!App.Host.IsNetworkReachable)
        {
            message = "无网络连接";
        }
        else
        {
            // Locks the controls so that the buttons cannot send a second request during the wait.
            SetBusy(true);
            var url = AntiSetting.isRealIdUrl;
            Log.Info("请求实名制地址：" + url);
            var body = AntiJson.Write(new CardInfo
            {
                cardNo = cardNum,
                realName = cardName,
                projectName = AntiSetting.Instance?.projectName ?? "",
                ai = ai,
                userId = userId,
            });
            using var call = HttpCall.Post(url, Encoding.UTF8.GetBytes(body), "application/json;charset=utf-8");
            call.CertificateCheck = new CertHandler().ValidateCertificate;
            yield return call.Send();

            // Unlocked before the reply is read, so whichever branch follows leaves the window
            // usable.
            SetBusy(false);
            // An empty body counts as a failure below, even when the call itself succeeded.
            var text = call.Bytes.Length == 0 ? "" : call.Text;
            Log.Info("实名制请求返回的信息：" + MaskReply(text));
            if (!call.Succeeded || text == "")
            {
                Log.Error("请求实名制错误：" + call.Error + "===" + MaskReply(text));
            }
            else if (AntiJson.Read<RealNameResult>(text) is not { } reply)
            {
                Log.Error("请求实名制错误：实名制返回的信息无法读取");
            }
            else if (reply is { result: "1", isok: true })
            {
                // A birthday can be taken only from a number of one of the two lengths; any other would make an adult.
                if (reply.idcard?.Length is 15 or 18)
                {
                    // The birthday comes from the number in the reply, not from the one typed.
                    // Leaving the routine right after closing skips the error message at its end.
                    AntiAddictionSystem.Instance.Internal_RegisterSuccess(reply.idcard);
                    CloseSelf();
                    yield break;
                }

                Log.Error("请求实名制错误：实名制返回的身份证号码无效");
            }
            else
            {
                // Result "3" asks the player to try later; other refusals, including "1" without
                // isok, are reported as a mismatch.
                message = reply.result == "3" ? "身份实名认证中，当前无法进入，如多次尝试验证失败，建议24小时后重试" : "身份证错误或身份证姓名不匹配！请重新认证！";
            }
        }

        AntiMessageBoard.ShowMessage(message, MessageBoardType.Error);
    }

    private void SetBusy(bool busy)
    {
        loading.SetActive(busy);
        canvasGroup.Interactable = !busy;
    }

    private void ShowError(string text)
    {
        errorText.Text = text;
        // Drops the timer of an earlier error. With errors at 0 and 1.5 seconds, the first timer
        // would wipe the second text at 2 seconds; now it stays until 3.5.
        CancelCalls(ClearError);
        CallAfter(ErrorSeconds, ClearError);
    }

    private void ClearError() => errorText.Text = "";
}
