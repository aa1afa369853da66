namespace QuarnNew;

/// <summary>Fetches the parts that a screen's template must list in its <see cref="ReferenceCollector"/>.</summary>
internal static class TemplateParts
{
    public static T Part<T>(this ZunComponent logic, string key) where T : class => Part<T>(logic.transform, key);

    public static T Part<T>(this Component owner, string key) where T : class =>
        owner.GetComponent<ReferenceCollector>()?.Get<T>(key)
        ?? throw new InvalidOperationException($"{owner.SceneObject.Path} lists no {typeof(T).Name} as \"{key}\".");
}
