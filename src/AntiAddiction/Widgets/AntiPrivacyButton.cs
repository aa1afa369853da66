namespace VudIruv.AntiAddiction;

/// <summary>Opens the privacy consent window; shown only where the kit applies and the settings ask for it.</summary>
public class AntiPrivacyButton : AntiBaseObject
{
    public void OnClick() => AddictionPrivacyWindow.Open();

    protected override void OnAwake()
    {
        if (!(AntiAddictionSystem.IsPlatformEnable && AntiAddictionSystem.IsLanguageEnable && AntiSetting.Instance?.isShowPrivacyBtn == true))
            SceneObject.SetActive(false);
    }
}
