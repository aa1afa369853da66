/*
 * Turns the lower-case keys of a plan into the state of the scene object made from it.
 * ObjectBuilder calls Apply while making the object, after Artwork.Dress, whose sprite size and
 * pivot are what ApplyRect starts from. SizeToPicture comes later, once component members are set,
 * so that it sees a sprite assigned by a member. A value that cannot be read throws from within
 * Apply, and the keys after it stay unapplied.
 */
namespace Offcuts.Engine;

/// <summary>Applies the lower-case keys of a plan: the object's flags, pose and rectangle.</summary>
internal static class ObjectKeys
{
    /// <summary>
    /// Fractions of the parent's rectangle, y up. An axis stretches where Min and Max differ:
    /// stretch-x runs from 0 to 1 in x and stays at 0.5 in y.
    /// </summary>
    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> Anchors = new()
    {
        ["center"] = (new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ["left"] = (new(0, 0.5f), new(0, 0.5f)),
        ["right"] = (new(1, 0.5f), new(1, 0.5f)),
        ["top"] = (new(0.5f, 1), new(0.5f, 1)),
        ["bottom"] = (new(0.5f, 0), new(0.5f, 0)),
        ["top-left"] = (new(0, 1), new(0, 1)),
        ["top-right"] = (new(1, 1), new(1, 1)),
        ["bottom-left"] = (new(0, 0), new(0, 0)),
        ["bottom-right"] = (new(1, 0), new(1, 0)),
        ["stretch"] = (new(0, 0), new(1, 1)),
        ["stretch-x"] = (new(0, 0.5f), new(1, 0.5f)),
        ["stretch-y"] = (new(0.5f, 0), new(0.5f, 1)),
        ["stretch-left"] = (new(0, 0), new(0, 1)),
        ["stretch-right"] = (new(1, 0), new(1, 1)),
        ["stretch-top"] = (new(0, 1), new(1, 1)),
        ["stretch-bottom"] = (new(0, 0), new(1, 0)),
    };

    public static void Apply(ObjectPlan plan, SceneObject target)
    {
        target.SetActive(plan["active"]?.AsBool() ?? true);
        target.Tag = plan["tag"]?.AsText() ?? "";
        target.Layer = plan.Nearest("layer")?["layer"] is { } layer ? ReadLayer(layer)
            : target.Transform is RectTransform && !IsOnWorldCanvas(plan) ? Layers.UI
            : Layers.Default;

        var transform = target.Transform;
        if (plan["turn"] is { } turn)
            transform.LocalEulerAngles = turn is ListNode ? new Vector3(turn.AsFloats(3, 3)) : new Vector3(0, 0, turn.AsFloat());
        if (plan["scale"] is { } scale)
            transform.LocalScale = scale is ListNode ? scale.AsVector3(z: 1) : new Vector3(scale.AsFloat(), scale.AsFloat(), 1);

        if (plan["at"] is not null && plan["spot"] is { } spot)
            throw spot.Error("write either 'at' or 'spot'; 'at: ~' clears that of a template");
        var position = (plan["at"]?.AsVector3() ?? default) + new Vector3(plan.Offset ?? default, 0);
        transform.LocalPosition = position;
        if (transform is RectTransform rect)
        {
            // Must come before ApplyRect, which adds the shift of a margin to this position.
            rect.AnchoredPosition = position.XY;
            ApplyRect(plan["rect"]?.AsMap() ?? new MapNode(plan.Where, []), rect);
        }
        // Place gives null when 'at' is written, and a written anchor also keeps the position set
        // above. Place subtracts the LocalPosition of ancestors on its way up, so a parent must be
        // placed before its children.
        if (Artwork.Place(plan, transform) is { } painted && plan["rect"]?.AsMap()["anchor"] is null)
            transform.LocalPosition = position + new Vector3(painted, 0);
    }

    /// <summary>An image whose rectangle neither stretches nor has a size takes that of its sprite.</summary>
    public static void SizeToPicture(ObjectPlan plan, SceneObject target)
    {
        if (target.GetComponent<Image>() is { } image && target.Transform is RectTransform rect
            && rect.AnchorMin == rect.AnchorMax && (plan["rect"] as MapNode)?["size"] is null)
            image.SizeToSprite();
    }

    public static int ReadLayer(ContentNode name) => Layers.IndexOf(name.AsText()) is >= 0 and var layer
        ? layer
        : throw name.Error($"unknown layer '{name}'{Spelling.Hint(name.AsText(), Layers.Names.Except([""]))}");

    /// <summary>
    /// Reads the plan and not the component, because a canvas gets its members only after Apply has
    /// run. One world canvas anywhere up the tree is enough.
    /// </summary>
    private static bool IsOnWorldCanvas(ObjectPlan? plan) => plan is not null && (IsOnWorldCanvas(plan.Parent)
        || plan.Components.Exists(each => each.Type.Text == nameof(Canvas) && each.Members["mode"] is ScalarNode mode
            && mode.Text.Equals(nameof(CanvasMode.World), StringComparison.OrdinalIgnoreCase)));

    private static void ApplyRect(MapNode keys, RectTransform rect)
    {
        keys.Allow("anchor", "pivot", "size", "margin");
        var (min, max) = keys["anchor"] is { } anchor ? ReadAnchor(anchor) : Anchors["center"];
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        // Of a pivot written like an anchor, only the lower corner counts. With an anchor alone
        // the pivot is its middle, so stretch-top gives (0.5, 1). With neither, it stays as it
        // was.
        if (keys["pivot"] is { } pivot)
            rect.Pivot = ReadAnchor(pivot).Min;
        else if (keys["anchor"] is not null)
            rect.Pivot = (min + max) / 2;

        var stretches = new Vector2(min.X == max.X ? 0 : 1, min.Y == max.Y ? 0 : 1);
        // Without a written size, a stretching axis gets 0 and so fills its span, while a fixed
        // axis keeps its size.
        rect.SizeDelta = keys["size"]?.AsVector2() ?? rect.SizeDelta * (Vector2.One - stretches);
        if (keys["margin"] is not { } margin)
            return;
        if (stretches == Vector2.Zero)
            throw margin.Error("a margin needs a stretching anchor; move a fixed rectangle with 'at'");

        var sides = margin is ListNode ? new Vector4(margin.AsFloats(4, 4)) : new Vector4(margin.AsFloat());
        var (low, high) = (new Vector2(sides.X, sides.Y) * stretches, new Vector2(sides.Z, sides.W) * stretches);
        rect.SizeDelta -= low + high;
        // The sides are left, bottom, right, top. With stretch, pivot 0.5 and margins 10, 0, 30,
        // 0, the width shrinks by 40 and x moves by 10 - 40 * 0.5 = -10, which leaves 10 free on
        // the left and 30 on the right.
        rect.AnchoredPosition += low - (low + high) * rect.Pivot;
    }

    private static (Vector2 Min, Vector2 Max) ReadAnchor(ContentNode node)
    {
        if (node is ListNode { Items.Count: 4 } && node.AsFloats(4, 4) is var corners)
            return (new Vector2(corners), new Vector2(corners.AsSpan(2)));
        if (node is ListNode)
            return (node.AsVector2(), node.AsVector2());
        return Anchors.TryGetValue(node.AsText(), out var anchor)
            ? anchor
            : throw node.Error($"unknown anchor '{node}'{Spelling.Hint(node.AsText(), Anchors.Keys)}");
    }
}
