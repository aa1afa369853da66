using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A flat view of the world along the object's own z axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static Camera[] _all = [];

    private float _depth;
    private float? _aspect;

    static Camera() => ProcessState.OnReset(() => _all = []);

    /// <summary>The enabled cameras, in the order they draw.</summary>
    public static ReadOnlySpan<Camera> All => _all;

    /// <summary>The scene camera: the one that draws first.</summary>
    public static Camera? Main => Array.Find(_all, static camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>A camera draws over those of lower depth.</summary>
    [Authored]
    public float Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            if (IsActiveAndEnabled)
                _all = InDrawingOrder(_all);
        }
    }

    /// <summary>The layers whose objects this camera sees.</summary>
    [Authored]
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Laid down before anything else. Left clear, the view shows what earlier cameras drew.</summary>
    [Authored]
    public Color BackgroundColor { get; set; }

    /// <summary>The part of the screen that the view fills, in fractions of it.</summary>
    [Authored]
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>When set, the camera draws into this texture each frame and not on the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Whether a view on the screen is kept from frame to frame, so that only what changes in it is drawn again.</summary>
    internal bool KeepsPicture { get; set; } = true;

    /// <summary>The kept view, once one has been drawn.</summary>
    internal KeptPicture? Kept => Screen.Kept;

    /// <summary>How far in front of the camera its rays start. Nothing is clipped from the picture by it.</summary>
    [Authored]
    public float NearClip { get; set; }

    /// <summary>Like <see cref="FieldOfView"/>, a value that tweens can drive and that has no visible effect on a flat view.</summary>
    [Authored]
    public float FarClip { get; set; } = 1000;

    /// <summary>The vertical angle, in degrees, of a perspective view. It is kept and can be tweened, but has no visible effect.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    /// <summary>The view's width over its height. It follows the viewport until it is set.</summary>
    public float Aspect
    {
        get => _aspect ?? PixelRect.Width / PixelRect.Height;
        set => _aspect = value;
    }

    /// <summary><see cref="Viewport"/> in pixels.</summary>
    public Rect PixelRect
    {
        get => new(Viewport.Min * SurfaceSize, Viewport.Size * SurfaceSize);
        set => Viewport = new Rect(value.Min / SurfaceSize, value.Size / SurfaceSize);
    }

    public int PixelWidth => Maths.RoundToInt(PixelRect.Width);

    public int PixelHeight => Maths.RoundToInt(PixelRect.Height);

    private Vector2 SurfaceSize => Target?.Size ?? Screen.Size;

    private Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * OrthographicSize);

    internal Matrix4x4 WorldToScreenMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateScale((PixelRect.Size / ViewSize).WithZ(1))
        * Matrix4x4.CreateTranslation(PixelRect.Center.XYZ);

    public bool Sees(SceneObject target) => CullingMask.Contains(target.Layer);

    /// <summary>Whether any of a box of the world lies in the view.</summary>
    public bool Covers(Bounds box) => box.Rect.Transformed(Matrix4x4.CreateTranslation(0, 0, box.Center.Z) * WorldToScreenMatrix)
        .Overlaps(PixelRect);

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world) => Vector3.Transform(world, WorldToScreenMatrix);

    /// <summary>The point's z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) =>
        ViewportToWorld(((screen.XY - PixelRect.Min) / PixelRect.Size).WithZ(screen.Z));

    /// <summary>The point under a pixel on the camera's own plane.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen.XYZ);

    public Vector3 WorldToViewport(Vector3 world)
    {
        var screen = WorldToScreen(world);
        return ((screen.XY - PixelRect.Min) / PixelRect.Size).WithZ(screen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Transform.Position + Vector3.Transform(((viewport.XY - new Vector2(0.5f)) * ViewSize).WithZ(viewport.Z),
            Transform.Rotation);

    public Ray ScreenToRay(Vector2 screen) => new(ScreenToWorld(screen.WithZ(NearClip)), Transform.Forward);

    /// <summary>Draws this camera's view alone into a new texture.</summary>
    public Texture Capture(int width, int height)
    {
        var (before, picture) = (Target, new Texture(width, height));
        Target = picture;
        DrawIntoTarget();
        Target = before;
        return picture;
    }

    internal void DrawIntoTarget() => Target?.Paint(canvas =>
    {
        canvas.TurnYUp(Target.Height);
        Draw(canvas);
    });

    /// <param name="canvas">Measured in screen pixels, y up.</param>
    internal void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(PixelRect.ToSkia());
        if (BackgroundColor.A > 0)
            canvas.DrawColor(BackgroundColor.ToSkia(), SKBlendMode.SrcOver);
        DrawPass.Draw(canvas, this, WorldToScreenMatrix);
        canvas.Restore();
    }

    protected override void WhenEnabled() => _all = InDrawingOrder([.. _all, this]);

    protected override void WhenDisabled()
    {
        _all = Array.FindAll(_all, camera => camera != this);
    }

    private static Camera[] InDrawingOrder(Camera[] cameras) => [.. cameras.OrderBy(camera => camera.Depth)];
}
