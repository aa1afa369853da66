namespace Offcuts.Engine;

/// <summary>The keys <c>art</c>, <c>sheet</c>, <c>spot</c>, <c>tint</c>, <c>order</c> and <c>sortingLayer</c>.</summary>
internal static class Artwork
{
    /// <summary>The resource path of a picture, where "#layer" means a layer of the nearest sheet.</summary>
    public static string FullPath(string path, ObjectPlan? on, ContentNode writtenAt) => !path.StartsWith('#') ? path
        : (on?.Nearest("sheet")?["sheet"] ?? throw writtenAt.Error($"'{path}' needs a 'sheet' on this object or above it"))
            .AsText() + path;

    public static string? PathOf(ObjectPlan plan) => plan["art"] is { } art ? FullPath(art.AsText(), plan, art) : null;

    /// <summary>Adds what shows the object's art, unless it has it, and gives its drawables their order.</summary>
    public static void Dress(ObjectPlan plan, SceneObject target)
    {
        var tint = plan["tint"] is { } color ? ValueReader.ReadColor(color) : Color.White;
        if (SpriteOf(plan) is not { } sprite)
        {
            if (plan["tint"] is { } unused)
                throw unused.Error("'tint' needs 'art'");
        }
        else if (target.Transform is RectTransform rect)
        {
            var image = target.GetOrAddComponent<Image>();
            (image.Sprite, image.Color) = (sprite, tint);
            rect.SizeDelta = sprite.Size;
            rect.Pivot = sprite.Pivot;
        }
        else if (target.GetComponent<SpriteMask>() is { } mask)
        {
            mask.Sprite = sprite;
        }
        else
        {
            var renderer = target.GetOrAddComponent<SpriteRenderer>();
            (renderer.Sprite, renderer.Color) = (sprite, tint);
        }

        // Ties are drawn in the order written, so an inherited order is enough to put a child above its parent.
        var order = plan.Nearest("order")?["order"]?.AsInt() ?? 0;
        var layer = plan.Nearest("sortingLayer")?["sortingLayer"];
        if (layer is not null && !SortingLayers.Names.Contains(layer.AsText()))
            throw layer.Error($"unknown sorting layer '{layer}'{Spelling.Hint(layer.AsText(), SortingLayers.Names)}");
        foreach (var drawable in target.GetComponents<Drawable>())
            (drawable.SortingOrder, drawable.SortingLayerId) = (order, SortingLayers.IdOf(layer?.AsText()));
    }

    /// <summary>The local position that puts an object where its layer was painted, or on its spot; else null.</summary>
    public static Vector2? Place(ObjectPlan plan, Transform transform)
    {
        if (plan["at"] is not null || OnPage(plan) is not var (sheet, pixels))
            return null;

        // The page is centred on the object that names the sheet, unless a layer of it on the way up has been moved.
        var unit = transform is RectTransform ? 1 : Sprite.PixelsPerUnit;
        var position = pixels / unit;
        if (plan["sheet"]?.AsText() == sheet)
            return position;
        var (above, node) = (plan.Parent, transform.Parent);
        for (; above is not null && node is not null; (above, node) = (above.Parent, node.Parent))
        {
            if (OnPage(above) is var (otherSheet, otherPixels) && otherSheet == sheet)
                return position - otherPixels / unit;
            if (above["sheet"]?.AsText() == sheet)
                break;
            position -= node.LocalPosition.XY;
        }
        return position;
    }

    private static Sprite? SpriteOf(ObjectPlan plan) =>
        PathOf(plan) is { } path ? Resources.Load<Sprite>(path) ?? throw plan["art"]!.Error(Missing(path)) : null;

    private static string Missing(string path) =>
        path.Split('#') is [var sheet, var layer] && Resources.FindFile(sheet + ".svg") is { } file
            ? $"'{sheet}' has no layer '{layer}'{Spelling.Hint(layer, PictureFiles.LayersOf(file))}"
            : $"no picture '{path}'";

    /// <summary>The sheet that an object lies on, and where: in pixels from the centre of the page, y up.</summary>
    private static (string Sheet, Vector2 Pixels)? OnPage(ObjectPlan plan)
    {
        if (plan["spot"] is { } spot)
        {
            var name = plan.Nearest("sheet")?["sheet"] ?? throw spot.Error("'spot' needs a 'sheet' on this object or above it");
            var page = Resources.Load<Sprite>(name.AsText()) ?? throw name.Error(Missing(name.AsText()));
            return (name.AsText(), (spot.AsVector2() - page.Size / 2) * new Vector2(1, -1));
        }
        return PathOf(plan) is { } path && path.Split('#') is [var sheet, _] && Resources.Load<Sprite>(path) is { } sprite
            ? (sheet, sprite.PaintedAt)
            : null;
    }
}
