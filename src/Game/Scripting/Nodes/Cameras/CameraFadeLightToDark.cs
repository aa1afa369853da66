namespace QuarnNew.Nodes;

/// <summary>Fades the screen to dark, and leaves it so.</summary>
public class CameraFadeLightToDark : BaseTreeAction
{
    public float duration;

    protected override void OnActionStart() => Visitor.CameraFade.LightToDark(duration, TaskSuccess);
}
