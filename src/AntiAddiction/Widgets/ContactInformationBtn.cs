namespace VudIruv.AntiAddiction;

/// <summary>Shows the maker's contact details in the kit's message box.</summary>
public class ContactInformationBtn : AntiBaseObject
{
    [NotAuthored] public Button? button;

    protected override void OnAwake()
    {
        button = GetComponentInChildren<Button>(includeInactive: true);
        button?.Clicked.AddListener(() => AntiMessageBoxWindow.Open("联系方式", AntiSetting.isContactInformation));
    }
}
