namespace VudIruv;

/// <summary>Sends a prepared command and gives the HTTP status and the reply's text, or null when it had none.</summary>
public interface IObjectStoreWebClient
{
    /// <exception cref="ObjectStoreException">No reply came.</exception>
    Task<(int Status, string? Text)> SendAsync(
        ObjectStoreCommand command, IProgress<float>? uploadProgress, IProgress<float>? downloadProgress, CancellationToken cancellation);
}

/// <summary>Sends through the engine's web calls, so that certificates are checked as for every other request.</summary>
public class HttpObjectStoreWebClient : IObjectStoreWebClient
{
    public async Task<(int Status, string? Text)> SendAsync(
        ObjectStoreCommand command, IProgress<float>? uploadProgress, IProgress<float>? downloadProgress, CancellationToken cancellation)
    {
        using var call = command.Method == "GET" ? HttpCall.Get(command.Url) : HttpCall.Post(command.Url, command.Body ?? "{}");
        lock (command.Headers)
        {
            foreach (var (name, value) in command.Headers) call.SetHeader(name, value);
        }

        call.Timeout = TamselGameService.BaseRequest.Patience;
        using var abort = cancellation.Register(call.Dispose);
        uploadProgress?.Report(0);
        await call.Send();
        downloadProgress?.Report(1);
        if (call.Status == 0) throw new ObjectStoreException(-1, call.Error);
        return (call.Status, call.Bytes.Length == 0 ? null : call.Text);
    }
}
