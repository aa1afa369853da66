namespace Offcuts.Engine;

/// <summary>
/// One cycle of a <see cref="Motion"/>'s idling. It writes only the difference since its last step, so that several can share an
/// object, and the object can be moved meanwhile.
/// </summary>
internal sealed class IdleTween(Motion motion) : Tween(motion, motion.Duration, Ease.Linear)
{
    private readonly Look _look = new(motion.SceneObject);
    private float _wave;
    private float _turned;
    private float _dimmed;
    private float _lastProgress;

    private protected override void Show(float progress)
    {
        var (sin, cos) = MathF.SinCos((progress + motion.Phase) * MathF.Tau);
        var step = progress - _lastProgress;
        _lastProgress = progress == 1 ? 0 : progress;
        Write(sin, (_turned + motion.Spin * step) % 360, (1 - cos) / 2 * motion.Glimmer);
    }

    // One cycle runs straight on into the next.
    private protected override void Rewind() { }

    private protected override void Revert() => Write(0, 0, 0);

    private void Write(float wave, float turned, float dimmed)
    {
        var transform = motion.Transform;
        if (motion.Bob != 0 || motion.Drift != default)
            transform.LocalPosition += (motion.Drift + new Vector2(0, motion.Bob)).XYZ * (wave - _wave);
        if (motion.Sway != 0 || motion.Spin != 0)
            transform.LocalAngle += motion.Sway * (wave - _wave) + (turned - _turned);
        if (motion.Pulse != 0)
            transform.LocalScale *= Factor(motion.Pulse * wave) / Factor(motion.Pulse * _wave);
        if (motion.Glimmer != 0)
            _look.Alpha *= Factor(-dimmed) / Factor(-_dimmed);
        (_wave, _turned, _dimmed) = (wave, turned, dimmed);
    }

    // Never quite zero, from which no factor leads back.
    private static float Factor(float change) => MathF.Max(0.001f, 1 + change);
}
