namespace QuarnNew;

/// <summary>Plays one chosen animation on request.</summary>
public class SkAnimPlayer : SkAnimPlayerBase
{
    public string animName = "";
    public bool isLoop;

    public void Play() => Play(animName, isLoop);

    public void Play(Action? onComplete) => Play(animName, isLoop, onComplete);
}
