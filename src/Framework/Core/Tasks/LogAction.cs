namespace VudIruv;

/// <summary>Writes one line to the log and completes at once.</summary>
public class LogAction(string log, LogAction.ErrorType errorType = LogAction.ErrorType.Log) : NodeAction
{
    private readonly string _log = log;
    private readonly ErrorType _errorType = errorType;

    public enum ErrorType { Log, Warning, Error }

    protected override void OnStartImplement()
    {
        switch (_errorType)
        {
            case ErrorType.Log: Log.Info(_log); break;
            case ErrorType.Warning: Log.Warning(_log); break;
            case ErrorType.Error: Log.Error(_log); break;
        }

        FinishCallBack();
    }
}
