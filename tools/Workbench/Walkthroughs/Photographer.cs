namespace Offcuts.Workbench;

/// <summary>
/// Watches a game being played, and saves each scene as it is first seen and each close-up as opened and as solved, once the
/// narration has been typed.
/// </summary>
/// <param name="folder">Null to save nothing.</param>
internal sealed class Photographer(DirectoryInfo? folder)
{
    /// <summary>How long a shot waits for the narration.</summary>
    private const float Patience = 10;

    private readonly HashSet<string> _seen = [];
    private readonly NarrationWatch _narration = new();
    private string? _subject;
    private float _delay;
    private float _patience;

    /// <summary>Something new is on the screen, and is being given time to come to rest.</summary>
    public bool IsWaiting => _subject is not null;

    public void Shoot(string name)
    {
        if (folder is null) return;
        folder.Create();
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), Screen.Capture().EncodePng());
    }

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        if (folder is null || !GameStart.HasArrived) return;
        _narration.Watch();
        if (_subject is not null)
        {
            _delay -= HeadlessHost.FrameLength;
            if ((_patience -= HeadlessHost.FrameLength) > 0 && (_delay > 0 || _narration.IsTyping)) return;
            Shoot(_subject);
            _subject = null;
        }
        else if (Sight.OpenCloseUp is not { } closeUp)
        {
            Notice($"{Scenes.CurrentName}", delay: 3);
        }
        else if (closeUp.miniGame?.IsUnlock() != true)
        {
            Notice($"{Scenes.CurrentName}-{closeUp.SceneObject.Name}", delay: 0.6f);
        }
        else
        {
            // A solved close-up stays open until its line has been typed, and a little longer, which is when it is shot.
            Notice($"{Scenes.CurrentName}-{closeUp.SceneObject.Name}-solved", delay: 0.6f);
        }
    }

    private void Notice(string subject, float delay)
    {
        if (_seen.Add(subject)) (_subject, _delay, _patience) = (subject, delay, Math.Max(Patience, delay));
    }
}
