using System.Diagnostics;
using Newtonsoft.Json.Serialization;

namespace TamselGameService;

/// <summary>Passes the JSON library's errors on to the client's log.</summary>
public class JsonErrorLog : ITraceWriter
{
    public TraceLevel LevelFilter => TraceLevel.Error;

    public void Trace(TraceLevel level, string message, Exception? ex) => LogUtils.LogError($"[{level}]{message}");
}
