using System.Collections.Concurrent;

namespace VudIruv.Samples;

/// <summary>
/// Shows the last lines that the log took, so that a sample's messages can be read on the screen. Warnings, and the
/// labelled lines that the framework writes about itself, are left out.
/// </summary>
public class LogReadout : Component
{
    public Label label = null!;
    public int lineCount = 3;

    // The log may be written from any thread; the label is only touched in the frame.
    private readonly ConcurrentQueue<string> _arrived = new();
    private readonly List<string> _lines = [];

    protected override void WhenEnabled() => Log.Written += Take;

    protected override void WhenDisabled() => Log.Written -= Take;

    protected override void Update()
    {
        var isChanged = false;
        while (_arrived.TryDequeue(out var line))
        {
            _lines.Add(line);
            isChanged = true;
        }

        if (!isChanged) return;
        _lines.RemoveRange(0, Math.Max(0, _lines.Count - lineCount));
        label.Text = string.Join('\n', _lines);
    }

    private void Take(LogEntry entry)
    {
        if (entry.Level != LogLevel.Warning && !entry.Message.StartsWith('[')) _arrived.Enqueue(entry.Message.Split('\n')[0]);
    }
}
