using System.Diagnostics;
using Newtonsoft.Json.Serialization;

namespace VudIruv;

/// <summary>Passes the JSON library's errors on to the log.</summary>
public class JsonErrorLog : ITraceWriter
{
    public TraceLevel LevelFilter => TraceLevel.Error;

    public void Trace(TraceLevel level, string message, Exception? ex) => Log.Error($"[{level}]{message}");
}
