namespace Offcuts.Workbench;

/// <summary>Watches a game being played, and saves each scene as it is first seen and each close-up as opened and as solved.</summary>
/// <param name="folder">Null to save nothing.</param>
internal sealed class Photographer(DirectoryInfo? folder)
{
    private readonly HashSet<string> _seen = [];
    private string? _subject;
    private float _delay;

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
        if (_subject is not null)
        {
            if ((_delay -= HeadlessHost.FrameLength) > 0) return;
            Shoot(_subject);
            _subject = null;
        }
        else if (Sight.OpenCloseUp is not { } closeUp)
        {
            Notice($"{Scenes.CurrentName}", delay: 3);
        }
        else
        {
            var state = closeUp.miniGame?.IsUnlock() == true ? "-solved" : "";
            Notice($"{Scenes.CurrentName}-{closeUp.SceneObject.Name}{state}", delay: 0.6f);
        }
    }

    private void Notice(string subject, float delay)
    {
        if (_seen.Add(subject)) (_subject, _delay) = (subject, delay);
    }
}
