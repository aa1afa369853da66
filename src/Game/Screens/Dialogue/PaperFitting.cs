namespace QuarnNew;

/// <summary>Cuts a slip of paper to its text before the text is typed, so that nothing shifts during the typing.</summary>
internal static class PaperFitting
{
    private const float WideningStep = 16;

    /// <summary>
    /// Sizes <paramref name="paper"/>, over which the label is stretched, to what the label shows now. A text that has to wrap
    /// gets the narrowest paper that costs no further line, which keeps its lines even.
    /// </summary>
    public static void FitPaper(this LocalizationLabel words, RectTransform paper, float maxLineWidth)
    {
        var label = words.GetComponent<TextGraphic>()!;
        var margins = -label.RectTransform.SizeDelta;
        var width = MathF.Min(MathF.Ceiling(label.PreferredWidth) + 1, maxLineWidth);
        var height = HeightAt(width);
        while (width > maxLineWidth / 2 && HeightAt(width - WideningStep) <= height) width -= WideningStep;
        paper.Size = new Vector2(width, height) + margins;

        float HeightAt(float lineWidth)
        {
            paper.Size = paper.Size with { X = lineWidth + margins.X };
            return label.PreferredHeight;
        }
    }
}
