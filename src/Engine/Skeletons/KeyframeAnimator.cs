namespace Offcuts.Engine;

/// <summary>
/// Plays keyframed states on its object and that object's descendants, relative to how they stood when it first played. An
/// event calls the method of its name on the object's components. Disabling it leaves everything where it is.
/// </summary>
public sealed class KeyframeAnimator : Component, IAnimated
{
    public KeyframeStates States = null!;

    /// <summary>The state that plays by itself, unless another has been played first.</summary>
    public string InitialState = "";

    public float TimeScale = 1;

    private AnimationTracks? _tracks;
    private Target?[] _targets = [];
    private float[] _pose = [];
    private float[] _shown = [];

    /// <summary>The state being played, or the finished one.</summary>
    public Playback? Current => _tracks?[0];

    /// <summary>
    /// Plays a state from a fraction of its length, clamped to 0..1. From 1, it only shows the end, with no events.
    /// </summary>
    public void Play(int hash, float normalizedTime = 0) =>
        Play(States.States.FirstOrDefault(state => state.Hash == hash), hash, normalizedTime);

    /// <inheritdoc cref="Play(int, float)"/>
    public void Play(string name, float normalizedTime) =>
        Play(States.States.FirstOrDefault(state => state.Animation.Name == name), name, normalizedTime);

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name) => Play(name, 0);

    void IAnimated.Tick()
    {
        if (_tracks is null && InitialState != "")
            Play(InitialState);
        _tracks?.Advance(Time.Delta * TimeScale);
    }

    protected override void WhenEnabled() => AnimationRunner.Add(this);

    private void Play(KeyframeState? state, object askedFor, float normalizedTime)
    {
        _tracks ??= Bind();
        if (state is null)
        {
            Log.Error($"{this} has no state '{askedFor}'.");
            return;
        }

        var playback = _tracks.Play(0, state.Animation.Name, state.Loop)!;
        playback.Time = Maths.Clamp01(normalizedTime) * state.Animation.Duration;
        playback.HasCompleted = normalizedTime >= 1;
        _tracks.Advance(0);
    }

    private AnimationTracks Bind()
    {
        _targets = [.. States.Targets.Select(target => Find(target.Key, target.Value))];
        _pose = new float[_targets.Length * Channels.Count];
        Channels.Reset(_pose);
        _shown = [.. _pose];
        var tracks = new AnimationTracks(ToString(), [.. States.States.Select(state => state.Animation)], _pose);
        tracks.Posed += Show;
        tracks.CueReached += (_, cue) => SceneObject.Tell(cue.Name, cue.Text == "" ? null : cue.Text);
        return tracks;
    }

    private Target? Find(string path, ContentLocation where)
    {
        if ((path == "" ? Transform : Transform.Find(path)) is { } found)
            return new Target(found, States.Pieces);

        Log.Error($"{where}: there is no object '{path}' under {SceneObject.Path}");
        return null;
    }

    // Only changes are written, so that scripts are free to move whatever is not being animated.
    private void Show()
    {
        for (var i = 0; i < _pose.Length; i++)
        {
            if (_pose[i] != _shown[i])
                _targets[i / Channels.Count]?.Write(Channels.At(i), _shown[i] = _pose[i]);
        }
    }

    private sealed class Target(Transform transform, List<Sprite?> pieces)
    {
        private readonly Vector3 _position = transform.LocalPosition;
        private readonly Vector3 _scale = transform.LocalScale;
        private readonly float _angle = transform.LocalAngle;
        private readonly Look _look = new(transform.SceneObject);
        private readonly Color _color = new Look(transform.SceneObject).Color;
        private readonly Sprite? _sprite = new Look(transform.SceneObject).Sprite;

        public void Write(Channel channel, float value)
        {
            if (!transform.IsAlive())
                return;

            switch (channel)
            {
                case Channel.X: transform.LocalPosition = transform.LocalPosition with { X = _position.X + value }; break;
                case Channel.Y: transform.LocalPosition = transform.LocalPosition with { Y = _position.Y + value }; break;
                case Channel.Rotation: transform.LocalAngle = _angle + value; break;
                case Channel.ScaleX: transform.LocalScale = transform.LocalScale with { X = _scale.X * value }; break;
                case Channel.ScaleY: transform.LocalScale = transform.LocalScale with { Y = _scale.Y * value }; break;
                case Channel.Red: _look.Color = _look.Color with { R = _color.R * value }; break;
                case Channel.Green: _look.Color = _look.Color with { G = _color.G * value }; break;
                case Channel.Blue: _look.Color = _look.Color with { B = _color.B * value }; break;
                case Channel.Alpha: _look.Alpha = _color.A * value; break;
                case Channel.Piece: _look.Sprite = value == 0 ? _sprite : pieces[(int)value]; break;
            }
        }
    }
}
