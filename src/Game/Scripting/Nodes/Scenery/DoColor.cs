/*
 * Starts a colour tween when the task starts, and keeps the task running while that tween plays.
 */
namespace QuarnNew.Nodes;

/// <summary>Tints a sprite over some time.</summary>
public class DoColor : ActionTask
{
    public SpriteRenderer target = null!;
    public Color toColor;
    public float duration;

    public Tween? Tween { get; private set; }

    public override void OnStart() => Tween = target.ColorTo(toColor, duration);

    /// <summary>
    /// A missing tween counts as finished.
    /// </summary>
    public override TaskState OnUpdate() => Verdict.Until(Tween is not { IsPlaying: true });
}
