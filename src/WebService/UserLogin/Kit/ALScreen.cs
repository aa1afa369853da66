namespace TamselGameService.UserLogin;

/// <summary>Something of the account system that is opened and closed by name.</summary>
public class ALScreen : ALPanel<ALScreen>
{
    /// <summary>Whether closing destroys it.</summary>
    public bool donotCache;

    public string screenName = "";

    public void SetScreenShow(params object?[]? args) => Show(args);

    public void ShowScreen(params object?[]? args) => Show(args);

    public void OpenScreen() => Show([]);

    public void SetScreenClose() => Close();

    public void CloseScreen() => Close();

    /// <summary>The entry for a back action.</summary>
    public void BackScreen()
    {
        if (IsOpened) OnBackScreenHandle();
    }

    protected virtual void OnBackScreenHandle() { }
}
