namespace VudIruv.AntiAddiction;

/// <summary>Opens the game's page in the player's browser.</summary>
public class GameUrlBtn : AntiBaseObject
{
    [NotAuthored] public Button? button;

    protected override void OnAwake()
    {
        button = GetComponentInChildren<Button>(includeInactive: true);

        // The address is downloaded: only a web page may be opened, never a program or a file.
        button?.Clicked.AddListener(() => App.OpenLink(AntiSetting.isGameUrl));
    }
}
