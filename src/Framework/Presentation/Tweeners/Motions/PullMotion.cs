/*
 * Slides the target between Home and a spot one screen width or height away, while its x scale
 * runs between 1.5 and 1; MoveOut swaps both ends.
 */
namespace VudIruv;

/// <summary>Pulls a screen in from one side, stretched wide at first.</summary>
public class PullMotion : SimpleMotion
{
    private const float Stretch = 1.5f;

    public MotionType motionType;
    public ZunDirection fromDirection = ZunDirection.left;

    protected override void OnInitEffectHandle()
    {
        var away = fromDirection switch
        {
            ZunDirection.left => Home with { X = -Screen.Width },
            ZunDirection.right => Home with { X = Screen.Width },
            ZunDirection.up => Home with { Y = Screen.Height },
            ZunDirection.down => Home with { Y = -Screen.Height },
            _ => Home,
        };
        Move(away, Home, motionType);

        // The present y scale serves as both ends, so the tween leaves the height alone.
        var height = TweenTarget!.Transform.LocalScale.Y;
        Scale(new Vector3(Stretch, height, 0), new Vector3(1, height, 0), motionType);
    }
}
