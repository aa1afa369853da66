namespace VudIruv;

public static partial class GameUtils
{
    /// <summary>The dominant and the average colour of a set of pixels.</summary>
    public static class ColorTool
    {
        /// <summary>The commonest colour that is neither greyish nor below <paramref name="cutOut"/> in any channel.</summary>
        public static Color GetCollectHeavyColors(Color[] colors, float a, Color cutOut, float difference, List<ColorWeight>? weights)
        {
            weights ??= [];
            foreach (var color in colors)
            {
                var rgb = color.Channels.AsVector3();
                var spread = Vector3.Abs(rgb - new Vector3(Vector3.Sum(rgb) / 3));
                if (Vector3.LessThanOrEqualAny(spread, new Vector3(difference)) || Vector4.LessThanAny(color.Channels, cutOut.Channels))
                    continue;

                if (weights.Find(known => Vector4.DistanceSquared(known.color.Channels, color.Channels) < 1e-10f) is { } entry)
                    entry.weight++;
                else
                    weights.Add(new ColorWeight { color = color, weight = 1 });
            }

            if (weights.Count == 0)
            {
                const string problem = "不存在该颜色,需要调整参数";
                Log.Error(problem);
                throw new InvalidOperationException(problem);
            }

            weights.Sort((first, second) => second.weight.CompareTo(first.weight));
            return weights[0].color;
        }

        public static Color GetCollectHeavy(Color[] colors, float difference, float a) =>
            GetCollectHeavyColors(colors, a, Color.Clear, difference, null);

        public static Color GetAverageColor(Color[] colors, float a) =>
            (colors.Aggregate((sum, color) => sum + color) * (1f / colors.Length)) with { A = a };
    }
}
