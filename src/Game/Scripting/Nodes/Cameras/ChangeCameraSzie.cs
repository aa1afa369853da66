namespace QuarnNew.Nodes;

/// <summary>Zooms to the size <see cref="CameraEffect.value"/>, or back to the one the camera started with.</summary>
public class ChangeCameraSzie : CameraEffect
{
    public bool toDefault;

    protected override void Begin(Camera camera, Action done)
    {
        if (toDefault) camera.TweenOrthoSizeToDefault(camera.OrthographicSize, duration, done);
        else camera.TweenOrthoSizeTo(value, duration, done);
    }
}
