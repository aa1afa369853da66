namespace VudIruv;

/// <summary>The load of one store's main data, as a task.</summary>
public class LoadSaveDataAction(BaseSaveData saveData) : NodeAction
{
    private BaseSaveData? _saveData = saveData;

    protected override void OnStartImplement() => _saveData?.LoadData(_ => FinishCallBack(), (_, reason) => FailCallBack(reason));

    protected override void OnDisposeHandle()
    {
        base.OnDisposeHandle();
        _saveData = null;
    }
}
