using System.Globalization;

namespace Offcuts.Engine;

/// <summary>A single piece of text, which its reader may take for a number, a flag, a name or a path.</summary>
public sealed class ScalarNode(ContentLocation where, string text, bool isQuoted = false) : ContentNode(where)
{
    public string Text { get; } = text;

    public bool IsQuoted { get; } = isQuoted;

    public double? Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The object this was written on, from which it is followed if it proves to be a reference.</summary>
    internal Origin? Origin { get; init; }

    // Rounded so that 3 * 0.1 reads 0.3 and cos(90) reads 0; adding zero turns -0 into 0.
    internal static ScalarNode Of(ContentLocation where, double number) =>
        new(where, (Math.Round(number, 9) + 0.0).ToString(CultureInfo.InvariantCulture));

    internal static ScalarNode Of(ContentLocation where, bool flag) => new(where, flag ? "true" : "false");

    public override string ToString() => Text;
}
