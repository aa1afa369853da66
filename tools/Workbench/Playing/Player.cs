namespace Offcuts.Workbench;

/// <summary>
/// Plays the game with the pointer alone. Like a person, it waits until it can touch what it wants to, and leaves a moment
/// after each gesture. When waiting does not help it throws <see cref="StuckException"/>.
/// </summary>
/// <param name="runFrame">Runs one frame, of a sixtieth of a second.</param>
internal sealed partial class Player(Action runFrame)
{
    private const float DefaultPatience = 20;

    /// <summary>Longer than the moves during which a puzzle ignores taps.</summary>
    private const float Beat = 0.35f;

    public Hand Hand { get; } = new(runFrame);

    /// <summary>How long, in game seconds, it waits for something to be within reach before it gives up.</summary>
    public float ReachPatience { get; set; } = DefaultPatience;

    public void Pause(float seconds)
    {
        for (; seconds > 0; seconds -= HeadlessHost.FrameLength) runFrame();
    }

    /// <summary>Runs the game until there is no obstacle, and gives up with the last one.</summary>
    public void WaitOut(Func<string?> obstacle, float? patience = null)
    {
        const float Glance = 0.1f;
        var left = patience ?? DefaultPatience;
        for (; obstacle() is { } problem; left -= Glance)
        {
            if (App.IsQuitRequested) throw new StuckException(App.Failure ?? "the game has quit");
            if (left <= 0) throw new StuckException(problem);
            Pause(Glance);
        }
    }

    public void WaitUntil(Func<bool> condition, string otherwise, float? patience = null) =>
        WaitOut(() => condition() ? null : otherwise, patience);

    /// <summary>Waits for a fade to end, and for a solved close-up to shut by itself.</summary>
    public void LetSettle()
    {
        WaitUntil(() => GameStart.HasArrived, "the scene has not come in");
        if (Sight.OpenCloseUp is not { hideOnGameUnlock: true, miniGame: { } puzzle } closeUp || !puzzle.IsUnlock()) return;

        // One that was solved on an earlier visit stays open.
        for (var left = closeUp.unlockDelay + closeUp.hideDelay; left > 0 && closeUp.IsActive; left -= Beat) Pause(Beat);
        WaitUntil(() => GameStart.HasArrived, "the scene has not come in");
    }

    /// <summary>The one object of that path that can be touched, once there is one.</summary>
    public SceneObject Reach(string path) => Reach(() => Sight.Named(path), path);

    public SceneObject Reach(SceneObject target) => Reach(() => [target], target.Name);

    public void Click(string path) => Click(Reach(path));

    public void Click(Component target) => Click(target.SceneObject);

    public void Click(SceneObject target)
    {
        Hand.Click(Reach(target));
        Pause(Beat);
    }

    public void Hold(SceneObject target, float seconds)
    {
        Hand.Grab(Reach(target));
        Pause(seconds);
        Hand.Up();
        Pause(Beat);
    }

    /// <summary>Drags through screen points, slowly enough that nothing takes it for a flick.</summary>
    public void Drag(Vector2 from, params Vector2[] through)
    {
        Hand.Drag(from, [Vector2.Lerp(from, through[0], 0.5f), .. through]);
        Pause(Beat);
    }

    /// <summary>Drags so that the object's own position, rather than the place where it was taken hold of, ends there.</summary>
    public void Carry(SceneObject target, Vector2 to)
    {
        var from = Aim.At(Reach(target));
        Drag(from, to + from - Sight.ScreenPlace(target.Transform));
    }

    private SceneObject Reach(Func<List<SceneObject>> candidates, string name)
    {
        List<SceneObject> reachable = [];
        WaitOut(() =>
        {
            if (!GameStart.HasArrived) return "the scene has not come in";
            var named = candidates();
            reachable = named.FindAll(each => Aim.TryAt(each, out _, out _));

            // A group is reachable through any of its parts, and one of them may share its name.
            reachable.RemoveAll(group => reachable.Exists(part => part != group && part.Transform.IsChildOf(group.Transform)));
            if (reachable.Count > 0) return null;

            ReadOn();
            if (named.MaxBy(each => each.ActiveInHierarchy) is not { } best) return $"{Scenes.CurrentName} has no {name}";
            return Aim.TryAt(best, out _, out var problem) ? $"{name} is out of reach" : problem;
        }, ReachPatience);
        return Sight.Only(reachable, name);
    }

    // The bar lies in the way for as long as it offers another line.
    private void ReadOn()
    {
        if (Stage.FindComponent<DialogueBar>()?.nextDialogueBtn is { Enabled: true } next && Aim.TryAt(next.SceneObject, out var at, out _))
            Hand.Click(at);
    }
}
