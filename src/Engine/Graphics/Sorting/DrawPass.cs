using System.Runtime.InteropServices;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Walks the scene, sorts what one camera sees and lets each draw in turn.</summary>
internal static class DrawPass
{
    // A stack of runs: a group sorts its members after the end of the run that it stands in.
    private static readonly List<Turn> Turns = [];
    private static Camera? _camera;
    private static Matrix4x4 _worldToDevice;

    /// <summary>Draws for a camera, or the overlays for none, on a canvas that is measured in screen pixels with y up.</summary>
    public static void Draw(SKCanvas canvas, Camera? camera, in Matrix4x4 worldToScreen)
    {
        var outer = (_camera, _worldToDevice);
        var m = canvas.TotalMatrix;
        _camera = camera;
        _worldToDevice = worldToScreen * new Matrix4x4(new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY));
        var start = Turns.Count;
        foreach (var root in Stage.RootTransforms)
            Gather(root);
        DrawRun(canvas, start);
        (_camera, _worldToDevice) = outer;
    }

    public static void DrawMembers(SKCanvas canvas, SortingGroup group)
    {
        var start = Turns.Count;
        var outer = _worldToDevice;
        if (group.Swell != 1)
            _worldToDevice = Matrix4x4.CreateScale(group.Swell, group.Swell, 1, group.Transform.Position) * outer;
        GatherMembers(group.Transform);
        DrawRun(canvas, start);
        _worldToDevice = outer;
    }

    /// <summary>Sets the canvas to world units, for whatever does not draw in its own object's.</summary>
    public static void EnterWorld(SKCanvas canvas) => Enter(canvas, Matrix4x4.Identity);

    /// <summary>Sets the canvas to the units of some other object.</summary>
    public static void Enter(SKCanvas canvas, in Matrix4x4 localToWorld)
    {
        var matrix = (localToWorld * _worldToDevice).ToSkia();
        canvas.SetMatrix(in matrix);
    }

    private static void Gather(Transform node)
    {
        if (!node.SceneObject.Active)
            return;

        if (SortingGroup.On(node) is { } group)
            Turns.Add(new Turn(group, DrawOrder.Of(group), Turns.Count));
        else
            GatherMembers(node);
    }

    private static void GatherMembers(Transform node)
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Drawable drawable and not SortingGroup && (drawable.IsActiveAndEnabled || drawable.DrawsWhenDisabled)
                && (drawable.IsOverlay ? _camera is null : _camera is not null && drawable.IsSeenBy(_camera)))
            {
                Turns.Add(new Turn(drawable, DrawOrder.Of(drawable), Turns.Count));
            }
        }

        foreach (var child in node)
            Gather(child);
    }

    private static void DrawRun(SKCanvas canvas, int start)
    {
        var end = Turns.Count;
        CollectionsMarshal.AsSpan(Turns)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            var drawable = Turns[i].Drawable;
            var saved = canvas.Save();
            try
            {
                Enter(canvas, drawable.Transform.LocalToWorld);
                drawable.Draw(canvas);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, drawable);
            }

            canvas.RestoreToCount(saved);
        }

        Turns.RemoveRange(start, Turns.Count - start);
    }

    private readonly record struct Turn(Drawable Drawable, DrawOrder Order, int PlaceInTree) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            Order.CompareTo(other.Order) is not 0 and var order ? order : PlaceInTree - other.PlaceInTree;
    }
}
