namespace VudIruv;

/// <summary>Fits the root camera and the root canvas to the design size. It needs <see cref="Visitor.Logic"/>.</summary>
public class AdaptionModule
{
    private CameraAdaption cameraAdaption = null!;
    private CanvasAdaption canvasAdaption = null!;

    public Camera RootCamera => cameraAdaption.Camera;
    public Canvas RootCanvas => canvasAdaption.Canvas;

    public static AdaptionModule Create(Camera rootCamera, Canvas rootCanvas)
    {
        var module = new AdaptionModule();
        module.Init(rootCamera, rootCanvas);
        return module;
    }

    public void Init(Camera rootCamera, Canvas rootCanvas)
    {
        cameraAdaption = Visitor.Logic.Instance<CameraAdaption>(rootCamera.SceneObject);
        canvasAdaption = Visitor.Logic.Instance<CanvasAdaption>(rootCanvas.SceneObject);
    }
}
