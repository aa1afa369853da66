/*
 * Turns the editor's string and the input method's composition into the text to lay out, then
 * paints that layout with selection, caret and scrolling. Shown supplies the text, IndexAt maps a
 * point back to a string index, and Paint expects a layout made from the current Shown. The editor
 * counts in string indices but the layout in characters, so positions are converted between the
 * two, and a surrogate pair counts as one character.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// Shows a <see cref="TextEditor"/>: the mask, the composition, the selection and a caret that is scrolled into view.
/// </summary>
internal sealed class TextEditorView(TextEditor editor)
{
    private const char Mask = '•';
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1.06;

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    /// <summary>
    /// What _shown was built from. SetFocus resets it to default, whose null text matches no editor
    /// state, so the next read of Shown rebuilds the text and restarts the blink.
    /// </summary>
    private (string Text, string Composition, int Caret, int Anchor, ContentKind Kind) _state;
    private string _shown = "";
    private double _changedAt;
    private float _scroll;
    /// <summary>
    /// Doubles as the focus flag: null means that this view does not have the keyboard.
    /// </summary>
    private Rect? _entryArea;

    public bool HasFocus => _entryArea is not null;

    /// <summary>The text to lay out.</summary>
    public string Shown
    {
        get
        {
            var state = (editor.Text, Composition, editor.Caret, editor.Anchor, editor.Kind);
            if (state == _state)
                return _shown;

            (_state, _changedAt) = (state, Time.Unscaled);
            // The composition covers the selection only in what is shown; the editor's own text is
            // untouched.
            _shown = Composition.Length == 0
                ? editor.Text
                : editor.Text[..editor.SelectionStart] + Composition + editor.Text[editor.SelectionEnd..];
            // One mark for each character, not each char, so an emoji stored as a surrogate pair
            // shows one mark and the layout's positions still match.
            return _shown = editor.Kind == ContentKind.Password ? new string(Mask, CountCharacters(_shown)) : _shown;
        }
    }

    /// <summary>
    /// Only the focused view shows the composition, since Input holds one for all fields.
    /// </summary>
    private string Composition => HasFocus ? Input.Composition : "";

    /// <summary>Takes the keyboard for a field at this place on the screen, or with null gives it up.</summary>
    public void SetFocus(Rect? area)
    {
        // Another field may have taken the keyboard already.
        if (area is not null || App.Host.TextEntryArea == _entryArea)
            App.Host.TextEntryArea = area;
        (_entryArea, _state) = (area, default);
    }

    /// <summary>The place in the text that is nearest to a point of the box.</summary>
    public int IndexAt(TextLayout layout, float x)
    {
        var index = 0;
        foreach (var glyph in layout.Glyphs)
        {
            // Adding the scroll undoes the shift made in Paint. The middle of a glyph decides the
            // side: with origin 10 and advance 8, x 13 falls before it and x 15 after. The length
            // check matters while composing, when the layout can hold more glyphs than the
            // editor's text.
            if (index >= editor.Text.Length || x + _scroll < glyph.Origin.X + glyph.Advance / 2)
                break;
            index += char.IsSurrogatePair(editor.Text, index) ? 2 : 1;
        }

        return index;
    }

    public void Paint(SKCanvas canvas, TextLayout layout, TextPainter painter, Rect box, Color color)
    {
        var isComposing = Composition.Length > 0;
        var first = CharactersBefore(editor.SelectionStart);
        var last = isComposing ? first + CountCharacters(Composition) : CharactersBefore(editor.SelectionEnd);
        var (start, end) = (EdgeOf(layout, first), EdgeOf(layout, last));
        // While composing, the caret stands after the composition; otherwise it stands at
        // whichever end of the selection the player is moving.
        var caret = isComposing || editor.Caret == editor.SelectionEnd ? end : start;
        ScrollTo(caret, EdgeOf(layout, 0), EdgeOf(layout, layout.Glyphs.Length), box);

        var line = layout.Bounds;
        canvas.Save();
        // Clipped before the translation, so the window stays put while the text slides under it.
        // The extra width keeps a caret at either edge whole.
        canvas.ClipRect(new SKRect(box.X - CaretWidth, line.Y, box.X + box.Width + CaretWidth, line.Y + line.Height));
        canvas.Translate(-_scroll, 0);
        if (HasFocus)
        {
            // A composition gets a thin opaque line, a selection a faint block of full height.
            Brush.Color = (color with { A = color.A * (isComposing ? 1 : 0.25f) }).ToSkia();
            canvas.DrawRect(start, line.Y, end - start, isComposing ? CaretWidth : line.Height, Brush);
            Brush.Color = color.ToSkia();
            // Lit for the first half of each period since the last change, so the caret stays
            // visible during typing.
            if ((Time.Unscaled - _changedAt) % BlinkSeconds < BlinkSeconds / 2)
                canvas.DrawRect(caret - CaretWidth / 2, line.Y, CaretWidth, line.Height, Brush);
        }

        painter.Paint(canvas, color);
        canvas.Restore();
    }

    /// <summary>
    /// The inner clamp moves just far enough to show the caret, and the outer one leaves no gap
    /// beyond either end of the text. With a box from 0 to 100, text from 0 to 250, scroll 0 and
    /// the caret at 130, the scroll becomes 30.
    /// </summary>
    private void ScrollTo(float caret, float textStart, float textEnd, Rect box)
    {
        // A negative width would put right below left, and Math.Clamp throws when its minimum
        // exceeds its maximum.
        var (left, right) = (box.X, box.X + Math.Max(0, box.Width));
        if (textEnd - textStart <= box.Width)
            _scroll = 0;
        else if (HasFocus)
            _scroll = Math.Clamp(Math.Clamp(_scroll, caret - right, caret - left), textStart - left, textEnd - right);
        else
            _scroll = textStart - left;
    }

    /// <summary>The x of the left edge of a character, or of the end of the text.</summary>
    private static float EdgeOf(TextLayout layout, int character) => layout.Glyphs switch
    {
        [] => layout.Bounds.X,
        var glyphs when character < glyphs.Length => glyphs[character].Origin.X,
        [.., var last] => last.Origin.X + last.Advance,
    };

    private int CharactersBefore(int index) => CountCharacters(editor.Text.AsSpan(0, index));

    private static int CountCharacters(ReadOnlySpan<char> text)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
            count++;
        return count;
    }
}
