namespace TamselGameService.UserLogin;

/// <summary>Gives the label beside it the account system's font, when the settings name one.</summary>
public class LoginText : ALBaseObject
{
    protected override void OnStart()
    {
        base.OnStart();
        if (AccountLoginSettings.Instance is not { } settings) return;
        if (settings.textFont is { } plain) GetComponent<Label>()?.Font = plain;
        if (settings.fontAssetUI is { } rich) GetComponent<RichLabel>()?.Font = rich;
    }
}
