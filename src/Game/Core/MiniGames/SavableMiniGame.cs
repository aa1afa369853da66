namespace QuarnNew;

/// <summary>A puzzle that keeps the player's input between visits, as one text.</summary>
public abstract class SavableMiniGame : MiniGame
{
    /// <summary>When off, the puzzle always begins from its start state.</summary>
    public bool saveRead = true;

    /// <summary>When off, "" is stored in place of the input.</summary>
    public bool saveWrite = true;

    private bool _initialized;

    public abstract string SaveKey { get; }

    public void LoadSaveData() => OnLoadSaveData(saveRead ? MiniGameInputSaveData.Instance.GetData(SaveKey, "") : "");

    /// <summary>Does nothing until the saved input has been loaded, which it would otherwise overwrite.</summary>
    public void SaveInput()
    {
        if (_initialized) MiniGameInputSaveData.Instance.SetData(SaveKey, saveWrite ? GetSaveContent() : "");
    }

    /// <summary>Applies saved input; "" means the start state.</summary>
    protected abstract void OnLoadSaveData(string content);

    protected abstract string GetSaveContent();

    protected override void OnInit()
    {
        base.OnInit();
        LoadSaveData();
        _initialized = true;
    }

    // Disabling runs OnLeave, which stores the winning input.
    protected override void OnUnlock()
    {
        base.OnUnlock();
        Enabled = false;
    }

    protected override void OnLeave()
    {
        base.OnLeave();
        SaveInput();
    }
}
