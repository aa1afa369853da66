/*
 * Builds tweens that move, turn, scale, shake or resize a transform. Each method wraps a getter
 * and a setter of one property in a tween, which adds itself to the runner as it is constructed,
 * so the caller need not start it. The getter is first called when the tween is reached, so in a
 * sequence a tween sets out from where the earlier ones left the value. The closing call to For
 * makes the transform the target, and KillTweens matches that by reference, so it must be given
 * the same transform.
 */
namespace Offcuts.Engine;

/// <summary>Tweens of a transform. Angles are Euler degrees; turning "to" an angle takes the shorter way round.</summary>
public static class TransformTweens
{
    /// <summary>Kills every tween of this target, and the sequences that hold one.</summary>
    public static void KillTweens(this EngineObject? target) => Tween.KillAll(target);

    extension(Transform t)
    {
        // A duration of 0 or less still writes nothing at the call: the position jumps to its end
        // at the first step after any delay.
        public Tween MoveTo(Vector3 position, float duration) =>
            Tween.Value(() => t.Position, value => t.Position = value, position, duration).For(t);

        // The setter reads the whole position again at each step and replaces X alone, so a tween
        // of Y can run alongside with its own ease and duration.
        public Tween MoveXTo(float x, float duration) =>
            Tween.Value(() => t.Position.X, value => t.Position = t.Position with { X = value }, x, duration).For(t);

        public Tween MoveYTo(float y, float duration) =>
            Tween.Value(() => t.Position.Y, value => t.Position = t.Position with { Y = value }, y, duration).For(t);

        public Tween LocalMoveTo(Vector3 position, float duration) =>
            Tween.Value(() => t.LocalPosition, value => t.LocalPosition = value, position, duration).For(t);

        // The end is worked out from the start read when the tween is reached: from X 1, an offset
        // of 2 ends at 3. Two of these running at once don't add up, since each writes its own
        // absolute position and the newer one writes last.
        public Tween LocalMoveBy(Vector3 offset, float duration) =>
            Tween.Value(() => t.LocalPosition, value => t.LocalPosition = value, start => start + offset, duration).For(t);

        public Tween LocalMoveXTo(float x, float duration) =>
            Tween.Value(() => t.LocalPosition.X, value => t.LocalPosition = t.LocalPosition with { X = value }, x, duration)
                .For(t);

        public Tween LocalMoveYTo(float y, float duration) =>
            Tween.Value(() => t.LocalPosition.Y, value => t.LocalPosition = t.LocalPosition with { Y = value }, y, duration)
                .For(t);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.Value(() => t.LocalScale, value => t.LocalScale = value, scale, duration).For(t);

        // Sets all three axes, Z included, and leaves setting the target to the overload it calls.
        public Tween ScaleTo(float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

        public Tween RotateTo(Vector3 angles, float duration) =>
            Turn(() => t.EulerAngles, value => t.EulerAngles = value, angles, duration).For(t);

        public Tween LocalRotateTo(Vector3 angles, float duration) =>
            Turn(() => t.LocalEulerAngles, value => t.LocalEulerAngles = value, angles, duration).For(t);

        /// <summary>Turns by exactly these angles, which may be more than a full turn.</summary>
        public Tween LocalRotateBy(Vector3 angles, float duration) =>
            Tween.Value(() => t.LocalEulerAngles, value => t.LocalEulerAngles = value, start => start + angles, duration).For(t);

        /// <summary>Rattles about the local position, in the plane, <paramref name="vibrato"/> times a second.</summary>
        public Tween ShakePosition(
            float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble.Shake(
                () => t.LocalPosition, value => t.LocalPosition = value,
                new Vector3(strength, strength, 0), duration, vibrato, randomness, fadeOut).For(t);

        /// <summary>
        /// Rocks about z, by up to <paramref name="strength"/> degrees, <paramref name="vibrato"/> times a second.
        /// </summary>
        public Tween ShakeRotation(
            float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble.Shake(
                () => t.LocalEulerAngles, value => t.LocalEulerAngles = value,
                new Vector3(0, 0, strength), duration, vibrato, randomness, fadeOut).For(t);

        /// <summary>Adds <paramref name="punch"/> to the scale and springs back; elasticity is how far it swings past.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(() => t.LocalScale, value => t.LocalScale = value, punch, duration, vibrato, elasticity).For(t);

        /// <summary>The same spring, of the local position.</summary>
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(() => t.LocalPosition, value => t.LocalPosition = value, punch, duration, vibrato, elasticity).For(t);
    }

    extension(RectTransform t)
    {
        public Tween AnchoredMoveTo(Vector2 position, float duration) =>
            Tween.Value(() => t.AnchoredPosition, value => t.AnchoredPosition = value, position, duration).For(t);

        // Keeps the Y found at each step, so it pairs with AnchoredMoveYTo but competes with
        // AnchoredMoveTo, which writes both axes.
        public Tween AnchoredMoveXTo(float x, float duration) => Tween.Value(
            () => t.AnchoredPosition.X, value => t.AnchoredPosition = t.AnchoredPosition with { X = value }, x, duration).For(t);

        public Tween AnchoredMoveYTo(float y, float duration) => Tween.Value(
            () => t.AnchoredPosition.Y, value => t.AnchoredPosition = t.AnchoredPosition with { Y = value }, y, duration).For(t);

        public Tween SizeDeltaTo(Vector2 sizeDelta, float duration) =>
            Tween.Value(() => t.SizeDelta, value => t.SizeDelta = value, sizeDelta, duration).For(t);
    }

    /// <summary>
    /// Mixes each axis by its own shortest difference, where a plain Lerp from 350 to 10 would go
    /// back through 180. Here the difference is 20, so half way writes 360, and progress 1 writes
    /// the given 10 itself. The angle may thus pass 360 on the way and drop by a full turn at the
    /// end, which looks the same.
    /// </summary>
    private static Tween Turn(Func<Vector3> get, Action<Vector3> set, Vector3 angles, float duration) =>
        new ValueTween<Vector3>(get, set, _ => angles, static (from, to, progress) => from + progress * new Vector3(
            Angles.Delta(from.X, to.X), Angles.Delta(from.Y, to.Y), Angles.Delta(from.Z, to.Z)), duration);
}
