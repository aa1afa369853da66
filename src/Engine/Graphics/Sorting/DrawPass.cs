using System.Runtime.InteropServices;
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// Walks the scene, sorts what one camera sees into a plan of turns and lets each draw in turn. The plan is made before
/// anything draws, so that a kept picture can tell from it what changed.
/// </summary>
internal static class DrawPass
{
    // A stack of runs: a group sorts its members after the end of the run that it stands in.
    private static readonly List<Turn> Turns = [];

    // The plans being drawn, one after another for passes that nest.
    private static readonly List<Step> Steps = [];
    private static Camera? _camera;
    private static Matrix4x4 _screenToDevice;
    private static Matrix4x4 _worldToDevice;
    private static int _current = -1;

    /// <summary>The plans made and not yet ended. A group's members follow it, up to its <see cref="Step.End"/>.</summary>
    public static IReadOnlyList<Step> Planned => Steps;

    /// <summary>Draws for a camera, or the overlays for none, on a canvas that is measured in screen pixels with y up.</summary>
    public static void Draw(SKCanvas canvas, Camera? camera, in Matrix4x4 worldToScreen)
    {
        var start = Plan(camera, worldToScreen);
        var outer = Begin(canvas);
        for (var i = start; i < Steps.Count; i = Steps[i].End)
            DrawStep(canvas, i);
        End(start, outer);
    }

    /// <summary>Sorts what a camera sees onto the end of <see cref="Planned"/>, and gives the index of its first turn.</summary>
    public static int Plan(Camera? camera, in Matrix4x4 worldToScreen)
    {
        var outer = _camera;
        _camera = camera;
        var start = Steps.Count;
        var turns = Turns.Count;
        foreach (var root in Stage.RootTransforms)
            Gather(root);
        PlanRun(turns, worldToScreen);
        _camera = outer;
        return start;
    }

    /// <summary>Makes the canvas's present matrix the one that screen pixels are drawn through, until <see cref="End"/>.</summary>
    public static Outer Begin(SKCanvas canvas)
    {
        var outer = new Outer(_screenToDevice, _worldToDevice, _current);
        var m = canvas.TotalMatrix;
        _screenToDevice = new Matrix4x4(new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY));
        return outer;
    }

    /// <summary>Forgets the plan that starts at <paramref name="start"/>, and what came after it.</summary>
    public static void End(int start, Outer outer)
    {
        Steps.RemoveRange(start, Steps.Count - start);
        (_screenToDevice, _worldToDevice, _current) = outer;
    }

    /// <summary>Lets one planned turn draw; a group draws its members inside its own turn.</summary>
    public static void DrawStep(SKCanvas canvas, int index)
    {
        var step = Steps[index];
        var saved = canvas.Save();
        try
        {
            _current = index;
            _worldToDevice = step.WorldToScreen * _screenToDevice;
            Enter(canvas, step.Drawable.Transform.LocalToWorld);
            step.Drawable.Draw(canvas);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, step.Drawable);
        }

        canvas.RestoreToCount(saved);
    }

    public static void DrawMembers(SKCanvas canvas, SortingGroup group)
    {
        var at = _current;
        if (at < 0 || at >= Steps.Count || Steps[at].Drawable != group)
            return;

        var outer = _worldToDevice;
        for (var i = at + 1; i < Steps[at].End; i = Steps[i].End)
            DrawStep(canvas, i);
        (_worldToDevice, _current) = (outer, at);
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

    private static void PlanRun(int start, in Matrix4x4 worldToScreen)
    {
        var end = Turns.Count;
        CollectionsMarshal.AsSpan(Turns)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            var drawable = Turns[i].Drawable;
            var at = Steps.Count;
            Steps.Add(new Step(drawable, worldToScreen, at + 1));
            if (drawable is not SortingGroup group)
                continue;

            var inner = group.Swell == 1
                ? worldToScreen
                : Matrix4x4.CreateScale(group.Swell, group.Swell, 1, group.Transform.Position) * worldToScreen;
            var members = Turns.Count;
            GatherMembers(group.Transform);
            PlanRun(members, inner);
            Steps[at] = Steps[at] with { End = Steps.Count };
        }

        Turns.RemoveRange(start, Turns.Count - start);
    }

    /// <summary>A planned turn: what draws, from the world to screen pixels for it, and the index after its members.</summary>
    public readonly record struct Step(Drawable Drawable, Matrix4x4 WorldToScreen, int End);

    /// <summary>What a pass that nests inside a drawing turn gives back when it ends.</summary>
    public readonly record struct Outer(Matrix4x4 ScreenToDevice, Matrix4x4 WorldToDevice, int Current);

    private readonly record struct Turn(Drawable Drawable, DrawOrder Order, int PlaceInTree) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            Order.CompareTo(other.Order) is not 0 and var order ? order : PlaceInTree - other.PlaceInTree;
    }
}
