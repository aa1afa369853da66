namespace Offcuts.Engine;

/// <summary>What <see cref="Label"/>, <see cref="RichLabel"/> and <see cref="WorldLabel"/> have in common.</summary>
public interface ILabel
{
    /// <summary>Never null: setting null empties the label.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    string Text { get; set; }

    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    Font? Font { get; set; }

    float FontSize { get; set; }

    Color Color { get; set; }
}
