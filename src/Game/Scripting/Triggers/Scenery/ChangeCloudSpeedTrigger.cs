/*
 * Each turn-on hands speed to the sky in a single call, with no tween in between.
 */
namespace QuarnNew;

/// <summary>Changes the wind at once.</summary>
public class ChangeCloudSpeedTrigger : RepeatableTrigger
{
    public Sky sky = null!;
    public float speed;

    public override bool CanTurnOn => true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        sky.ChangeCloudSpeed(speed);
    }
}
