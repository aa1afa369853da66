namespace Offcuts.Workbench;

/// <summary>
/// Plays at random, as a bored or curious person might: taps on what can be touched and on empty places, drags things about,
/// presses the back key, waits, and now and then quits and comes back. It never calls game code.
/// </summary>
internal sealed class Monkey
{
    private readonly EngineRun _run;
    private readonly Player _player;
    private readonly EGameChapter _chapter;
    private readonly Random _random;

    /// <summary>Actions, with how often each is chosen.</summary>
    private readonly (int Weight, string Name, Action Act)[] _actions;

    public Monkey(EngineRun run, Player player, EGameChapter chapter, int seed)
    {
        (_run, _player, _chapter, _random) = (run, player, chapter, new Random(seed));
        _actions =
        [
            (34, "tap something", TapSomething),
            (8, "tap something again and again", TapRepeatedly),
            (8, "tap anywhere", () => _player.Hand.Click(AnyPoint())),
            (14, "drag something", DragSomething),
            (4, "drag anywhere", () => _player.Drag(AnyPoint(), AnyPoint())),
            (5, "press the back key", () => _player.Hand.Press(Key.Escape)),
            (3, "hold something", HoldSomething),
            (8, "wait", () => _player.Pause(_random.NextSingle() * 2)),
            (1, "quit and continue", QuitAndContinue),
        ];
    }

    public int Restarts { get; private set; }

    /// <summary>Does one action, named in <see cref="EngineRun.Doing"/> so that an error says what led to it.</summary>
    public void Act(string where)
    {
        if (App.IsQuitRequested) QuitAndContinue();
        var roll = _random.Next(_actions.Sum(action => action.Weight));
        foreach (var (weight, name, act) in _actions)
        {
            if ((roll -= weight) >= 0) continue;
            _run.Doing = $"{where}: {name}";
            act();
            _player.Pause(0.05f);
            return;
        }
    }

    /// <summary>Starts the game again on its save files, and goes back into the chapter where there is one to go back to.</summary>
    public void QuitAndContinue()
    {
        _run.Restart();
        _player.Launch();
        Restarts++;
        _player.ContinueGameIfAny(_chapter);
    }

    private void TapSomething()
    {
        if (Touchable() is { } point) _player.Hand.Click(point);
    }

    // Some things answer only the tenth tap.
    private void TapRepeatedly()
    {
        if (Touchable() is not { } point) return;
        for (var taps = _random.Next(2, 13); taps > 0; taps--)
        {
            _player.Hand.Click(point);
            _player.Pause(0.2f);
        }
    }

    private void HoldSomething()
    {
        if (Touchable() is not { } point) return;
        _player.Hand.MoveTo(point);
        _player.Hand.Down();
        _player.Pause(_random.NextSingle() * 1.5f);
        _player.Hand.Up();
    }

    private void DragSomething()
    {
        if (Touchable() is not { } from) return;
        var to = _random.Next(2) == 0 ? Touchable() ?? AnyPoint() : AnyPoint();
        _player.Drag(from, to);
    }

    private Vector2 AnyPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    /// <summary>A point on something that answers the pointer and can be reached there, chosen at random.</summary>
    private Vector2? Touchable()
    {
        var handlers = Stage.FindComponents<Component>()
            .Where(component => component is IEventHandler && component.SceneObject.ActiveInHierarchy)
            .Select(component => component.SceneObject)
            .Distinct()
            .ToList();
        for (var tries = 0; tries < 6 && handlers.Count > 0; tries++)
        {
            var pick = handlers[_random.Next(handlers.Count)];
            if (Aim.TryAt(pick, out var point, out _)) return point;
            handlers.Remove(pick);
        }

        return null;
    }
}
