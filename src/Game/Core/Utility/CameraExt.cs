namespace QuarnNew;

/// <summary>Zooms and shakes. Each replaces whichever of them the camera was running.</summary>
public static class CameraExt
{
    public static void TweenOrthoSizeToDefault(this Camera camera, float fromValue, float duration, Action? completion = null)
    {
        camera.OrthographicSize = fromValue;
        camera.TweenOrthoSizeTo(GameUtility.CameraPreferredOrthoSize, duration, completion);
    }

    public static void TweenOrthoSizeTo(this Camera camera, float toValue, float duration, Action? completion = null)
    {
        camera.KillTweens();
        camera.ZoomTo(toValue, duration).Then(completion);
    }

    public static void TweenShake(this Camera camera, float toValue, float duration, Action? completion = null)
    {
        camera.KillTweens();

        // The camera outlives the scene, so a shake that is cut short must not leave it tilted.
        var rest = camera.Transform.LocalEulerAngles;
        camera.Transform.ShakeRotation(toValue, duration).For(camera).Then(completion)
            .Finally(() => camera.Transform.LocalEulerAngles = rest);
    }
}
