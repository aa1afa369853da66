namespace QuarnNew;

/// <summary>Zooms the scene camera to a size, or back to the one it started with.</summary>
public class TweenCameraOrthoSize : TweenBase
{
    public bool toDefault;
    public float value;
    public float duration;
    public TriggerObject?[] OnFinish = [];

    public override void Play()
    {
        var camera = Visitor.SceneCamera!;
        if (toDefault) camera.TweenOrthoSizeToDefault(camera.OrthographicSize, duration, Complete);
        else camera.TweenOrthoSizeTo(value, duration, Complete);
    }

    protected override void OnComplete() => ZunTool.TurnTriggers(OnFinish, on: true);
}
