using System.Globalization;

namespace Offcuts.Engine;

/// <summary>Tweens of what is seen and heard: fades, colours, typed text, zoom and volume.</summary>
public static class ComponentTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.Value(() => group.Alpha, value => group.Alpha = value, alpha, duration).For(group);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Value(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).For(graphic);

    public static Tween FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tween.Value(() => renderer.Color.A, value => renderer.Color = renderer.Color with { A = value }, alpha, duration)
            .For(renderer);

    public static Tween FadeTo(this SoundSource source, float volume, float duration) =>
        Tween.Value(() => source.Volume, value => source.Volume = value, volume, duration).For(source);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.Value(() => graphic.Color, value => graphic.Color = value, color, duration).For(graphic);

    public static Tween ColorTo(this SpriteRenderer renderer, Color color, float duration) =>
        Tween.Value(() => renderer.Color, value => renderer.Color = value, color, duration).For(renderer);

    public static Tween ZoomTo(this Camera camera, float orthographicSize, float duration) =>
        Tween.Value(() => camera.OrthographicSize, value => camera.OrthographicSize = value, orthographicSize, duration)
            .For(camera);

    /// <summary>
    /// Types a text into the label, from empty and at an even pace. Tags take no time and are never cut in two.
    /// </summary>
    public static Tween TypeOut(this ILabel label, string text, float duration)
    {
        var cuts = CutsOf(text);
        var shown = -1;
        return Tween.Value(0, cuts.Count - 1, duration, typed =>
        {
            var count = Math.Clamp((int)typed, 0, cuts.Count - 1);
            if (count != shown)
                label.Text = text[..cuts[shown = count]];
        }).Eased(Ease.Linear).For(label);
    }

    /// <summary>The length of the text after each number of visible characters; the last takes in the closing tags.</summary>
    private static List<int> CutsOf(string text)
    {
        List<int> cuts = [0];
        var start = 0;
        foreach (var symbol in TextTags.Split(text))
        {
            for (var at = 0; !symbol.IsTag && at < symbol.Text.Length;)
                cuts.Add(start + (at += StringInfo.GetNextTextElementLength(symbol.Text, at)));
            start += symbol.Text.Length;
        }

        cuts[^1] = text.Length;
        return cuts;
    }
}
