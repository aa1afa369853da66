using System.Globalization;

namespace Offcuts.Workbench;

/// <summary>Reads a <see cref="ProgressRecord"/> as it is being written, to tell how far the play has got.</summary>
internal sealed class ProgressFollower(string path) : IDisposable
{
    private StreamReader? _reader;
    private double _time;

    /// <summary>The game time of the last frame written so far; 0 before the first.</summary>
    public double Time()
    {
        if (_reader is null && File.Exists(path))
            _reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        // A line still being written reads in two pieces, and the second makes no sense as a frame.
        while (_reader?.ReadLine() is { } line)
        {
            if (line.Split(' ') is [_, var time, ..] && double.TryParse(time, CultureInfo.InvariantCulture, out var seconds))
                _time = Math.Max(_time, seconds);
        }

        return _time;
    }

    public void Dispose() => _reader?.Dispose();
}
