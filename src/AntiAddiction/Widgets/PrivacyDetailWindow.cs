/*
 * Downloads the policy in a routine started at each showing, with a waiting message in the label
 * until the call ends. A failed call is logged and replaced by the policy text in resources, or by
 * an error message if that is missing too.
 */
using System.Collections;

namespace VudIruv.AntiAddiction;

/// <summary>The privacy policy in full, read from the privacy service each time it is shown.</summary>
public class PrivacyDetailWindow : AntiWindow
{
    public const string WindowName = "AntiPrivacyDetailWindow";

    public Button closeBtn = null!;
    public ScrollView? scrollRect;
    public TextGraphic descText = null!;

    public static void Open() => AntiGUIControl.OpenWindow(WindowName);

    public void ChangeDesc(string text) => descText.Text = text;

    protected override void OnAwake() => closeBtn.Clicked.AddListener(CloseSelf);

    protected override void OnShowIng(object?[] args) => StartRoutine(ReadPolicy());

    protected override void OnBackScreenHandle() => CloseSelf();

    private IEnumerator ReadPolicy()
    {
        ChangeDesc("正在读取隐私政策内容，请稍候...");
        using var call = HttpCall.Get(AntiSetting.isPrivacyUrl);
        call.CertificateCheck = new CertHandler().ValidateCertificate;
        yield return call.Send();

        if (call.Succeeded)
        {
            ChangeDesc(call.Text);
        }
        else
        {
            Log.Warning("隐私协议读取失败:" + call.Error);
            // The + binds tighter than ??, so the error is appended only to the last-resort
            // message, never to the stored policy.
            ChangeDesc(Resources.Load<TextAsset>("Privacy_CN")?.Text ?? "隐私私政策内容读取失败，请重试:" + call.Error);
        }

        // Runs after either branch, once the final text has replaced the short waiting message.
        yield return ScrollToTopAtFrameEnd(scrollRect);
    }
}
