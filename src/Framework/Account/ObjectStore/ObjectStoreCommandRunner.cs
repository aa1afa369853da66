using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VudIruv;

/// <summary>
/// Stamps every object-store request with the application id, a signature, the time and the player's token, sends it, and
/// reads the reply. An error reply is logged and handed back as data, never thrown.
/// </summary>
public class ObjectStoreCommandRunner(
    IObjectStoreWebClient webClient,
    Func<Task<string>> installationId,
    ObjectStoreServerConnection serverConnection,
    string appVersion)
{
    public readonly string APP_ID_HEADER_NAME = "App-Id";
    public readonly string SIGN_HEADER_NAME = "Sign";
    public readonly string TOKEN_HEADER_NAME = "token";

    private const string TimestampHeader = "Timestamp";

    public async Task<(int Status, Dictionary<string, object?>? Reply)> RunCommandAsync(
        ObjectStoreCommand command,
        IProgress<float>? uploadProgress = null,
        IProgress<float>? downloadProgress = null,
        CancellationToken cancellation = default)
    {
        var prepared = await PrepareCommand(command);
        var (status, text) = await webClient.SendAsync(prepared, uploadProgress, downloadProgress, cancellation);
        cancellation.ThrowIfCancellationRequested();
        if (string.IsNullOrEmpty(text)) return (status, null);

        Dictionary<string, object?> reply;
        try
        {
            reply = text.TrimStart().StartsWith('[')
                ? new Dictionary<string, object?> { ["results"] = JArray.Parse(text) }
                : JObject.Parse(text).ToObject<Dictionary<string, object?>>()!;
        }
        catch (JsonException)
        {
            throw new ObjectStoreException(-1, "Invalid or alternatively-formatted response recieved from server.");
        }

        handleResponseException(reply);
        return (status, reply);
    }

    /// <summary>A copy addressed to the store and carrying the credentials; the installation id is asked for, not sent.</summary>
    public async Task<ObjectStoreCommand> PrepareCommand(ObjectStoreCommand command)
    {
        var copy = command.Copy();
        copy.Resource = serverConnection.ServerUri;
        // Read here, on the caller's thread: the preferences are not to be read from a pool thread.
        var token = TamselGameService.ServiceModules.User.CurrentUserInfo is null ? null : TamselGameService.UserModule.Token;
        var withInstallation = installationId().ContinueWith(
            _ =>
            {
                lock (copy.Headers) addRequestHeaderCredentialInfo(copy, token);
                return copy;
            },
            TaskScheduler.Default);
        lock (copy.Headers)
        {
            addRequestHeaderCredentialInfo(copy, token);
            copy.Headers.AddRange(serverConnection.Headers ?? []);
            copy.Headers.Add(new("App-Version", appVersion));
            copy.Headers.Add(new("OS-Version", Environment.OSVersion.VersionString));
        }

        return await withInstallation;
    }

    /// <summary>The digest of the timestamp and the key, a comma and the timestamp; ",master" follows for the master key.</summary>
    public static string createSign(string key, bool isMaster, string timestamp)
    {
        string digits;
        try
        {
            digits = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(timestamp + key)));
        }
        catch (CryptographicException)
        {
            digits = "";
        }

        return $"{digits},{timestamp}" + (isMaster ? ",master" : "");
    }

    private void addRequestHeaderCredentialInfo(ObjectStoreCommand command, string? token)
    {
        if (command.HasHeader(APP_ID_HEADER_NAME)) return;
        if (string.IsNullOrEmpty(serverConnection.ApplicationId)) throw new ObjectStoreException(-1, "AppId不能为空!");
        var isMaster = !string.IsNullOrEmpty(serverConnection.MasterKey);
        var key = isMaster ? serverConnection.MasterKey : serverConnection.Key;
        if (string.IsNullOrEmpty(key)) throw new ObjectStoreException(-1, "Key不能为空!");

        var timestamp = $"{Time.Wall.ToUnixTimeMilliseconds()}";
        command.Headers.Add(new(APP_ID_HEADER_NAME, serverConnection.ApplicationId));
        command.Headers.Add(new(SIGN_HEADER_NAME, createSign(key, isMaster, timestamp)));
        command.Headers.Add(new(TimestampHeader, timestamp));
        if (token is not null && !command.HasHeader(TOKEN_HEADER_NAME)) command.Headers.Add(new(TOKEN_HEADER_NAME, token));
    }

    private static void handleResponseException(Dictionary<string, object?> reply)
    {
        if (reply.ContainsKey("error") && reply.ContainsKey("code")) Log.Warning($"{reply["error"]}");
        else if (reply.TryGetValue("code", out var code) && reply.TryGetValue("message", out var message) && $"{code}" != "200")
            Log.Warning($"{message}");
    }
}
