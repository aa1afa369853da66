namespace QuarnNew.Nodes;

/// <summary>Shakes the view by <see cref="CameraEffect.value"/> degrees.</summary>
public class CameraShake : CameraEffect
{
    protected override void Begin(Camera camera, Action done) => camera.TweenShake(value, duration, done);
}
