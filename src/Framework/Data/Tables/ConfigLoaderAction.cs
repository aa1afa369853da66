using System.Collections;

namespace VudIruv;

/// <summary>A task that has a table read, unless it is already, and completes when it is ready. It never fails.</summary>
public class ConfigLoaderAction(BaseConfig config, string? fileName = null) : NodeAction
{
    protected override void OnStartImplement()
    {
        if (!config.IsInitialize && !config.IsLoading)
        {
            if (string.IsNullOrEmpty(fileName)) config.Reload();
            else config.LoadFile(fileName);
        }

        if (config.IsInitialize) FinishCallBack();
        else RunRoutine(WaitUntilReady());
    }

    private IEnumerator WaitUntilReady()
    {
        while (!config.IsInitialize) yield return null;
        FinishCallBack();
    }
}
