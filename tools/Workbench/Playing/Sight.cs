namespace Offcuts.Workbench;

/// <summary>What a player can tell about the running game. Nothing here changes it.</summary>
internal static class Sight
{
    public static MiniGameRoot? OpenCloseUp => Stage.FindComponent<MiniGameRoot>();

    /// <summary>A card has faded in, as against the menu, the opening or an ending.</summary>
    public static bool IsOnCard => GameStart.HasArrived && Stage.FindComponent<MainView>() is not null
        && CardCfg.Instance.GetDataBySceneName(Scenes.CurrentName ?? "") is not null;

    /// <summary>What the narration bar shows, typed so far; null where there is no bar.</summary>
    public static string? Narration => Stage.FindComponent<DialogueBar>()?.dialogueLabel.CurrentText;

    /// <summary>
    /// The objects, hidden or not, that a path names. Its last name is the object's, and those before it are ancestors', in
    /// order; generations may be left out.
    /// </summary>
    public static List<SceneObject> Named(string path)
    {
        var names = path.Split('/');
        return [.. Stage.FindComponents<Transform>(includeInactive: true)
            .Where(node => node.SceneObject.Name == names[^1] && Descends(node.Parent, names.AsSpan(..^1)))
            .Select(node => node.SceneObject)];

        static bool Descends(Transform? node, ReadOnlySpan<string> names) =>
            names.IsEmpty || (node is not null && Descends(node.Parent, node.SceneObject.Name == names[^1] ? names[..^1] : names));
    }

    public static bool IsShown(string path) => Named(path).Exists(each => each.ActiveInHierarchy);

    /// <summary>Of the shown objects that a path names, the closest relative of <paramref name="origin"/>.</summary>
    public static SceneObject Nearest(string path, SceneObject origin)
    {
        var shown = Named(path).FindAll(each => each.ActiveInHierarchy);
        if (shown.Count == 0) throw new StuckException($"nothing called {path} is shown");
        for (var family = origin.Transform; family is not null; family = family.Parent)
        {
            if (shown.FindAll(each => each.Transform.IsChildOf(family)) is [_, ..] relatives) return Only(relatives, path);
        }

        return Only(shown, path);
    }

    public static SceneObject Only(List<SceneObject> found, string path) =>
        found is [var one] ? one : throw new StuckException($"{path} could be {string.Join(" or ", found.Take(3))}");

    public static Vector2 ScreenPlace(Transform node) => node is RectTransform rect
        ? rect.LocalToScreen(rect.Rect.Center)
        : Visitor.SceneCamera!.WorldToScreen(node.Position).XY;
}
