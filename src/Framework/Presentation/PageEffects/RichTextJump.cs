using System.Collections;

namespace VudIruv;

/// <summary>Makes the characters of a rich label jump in or out one by one, in random order.</summary>
public class RichTextJump : Component
{
    private const int CharactersPerFrame = 11;
    private const double FaintestAlpha = 0.3;

    private static readonly Vector3[] Outwards = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];

    /// <summary>Whether a character's whole colour is written, or only its alpha.</summary>
    public bool changeColor;

    public Vector3 endPos;
    public float doSize = 1;

    /// <summary>Between the starts of two characters. The removals work out their own, and leave it here.</summary>
    public float waitTime = 0.2f;

    public float duration = 0.5f;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 1;
    public Color endColor = Color.White;

    /// <summary>Whether the curves pace the effect, or the eases. Only with curves do the characters grow.</summary>
    public bool animationCurveEase;

    public Curve? easeCurve;
    public Curve? fadeCurve;
    public Ease ease = Ease.OutElastic;
    public Ease fadeEase = Ease.Linear;
    [NotAuthored] public List<int> numbers = [];

    [Authored] private RichLabel? _label;

    // The label's characters and quads as they were laid out, read afresh before each character is set going.
    private GlyphMesh? _textInfo;

    private RichLabel Label =>
        _label ??= GetComponent<RichLabel>() ?? throw new InvalidOperationException($"{this} has no rich label to animate.");

    /// <summary>Every character leaps to <see cref="endPos"/>, and falls back as it fades.</summary>
    public IEnumerator DoRemove(Action? action = null)
    {
        var count = ShuffleCharacters(refill: false);
        waitTime = 0.35f / Math.Max(count, 1);
        var setUp = SetUp(count, i => numbers[i], (character, start) => Scatter(character, start, animationCurveEase));
        while (setUp.MoveNext()) yield return setUp.Current;
        Tween.Call(waitTime * count + fadeOutTime, action).For(this);
    }

    /// <summary>As <see cref="DoRemove"/> with curves, for a tenth of the characters.</summary>
    public IEnumerator NewDoRemove(Action? action = null)
    {
        var count = ShuffleCharacters(refill: false);
        waitTime = 0.5f / Math.Max(count, 1);
        var setUp = SetUp(count / 10, _ => GetRandomNumber(), (character, start) => Scatter(character, start, useCurves: true));
        while (setUp.MoveNext()) yield return setUp.Current;
        Tween.Call(waitTime * count + fadeOutTime + duration, action).For(this);
    }

    /// <summary>Every character fades in, and grows or moves to <see cref="endPos"/>.</summary>
    public IEnumerator DoShowIn(Action? action = null)
    {
        var count = ShuffleCharacters(refill: true);
        var setUp = SetUp(count, i => numbers[i], Appear);
        while (setUp.MoveNext()) yield return setUp.Current;
        Tween.Call(waitTime * count + duration, action).For(this);
    }

    public void Shuffle(List<int> list)
    {
        for (var n = list.Count; n > 1; n--) list.Exchange(Chance.Range(0, n), n - 1);
    }

    /// <summary>Draws one of <see cref="numbers"/>, and does not put it back.</summary>
    public int GetRandomNumber()
    {
        var place = Chance.Range(0, numbers.Count);
        var number = numbers[place];
        numbers.RemoveAt(place);
        return number;
    }

    public Vector3[] GetOriPos(GlyphMesh mesh, int vertexIndex) => mesh.Vertices[vertexIndex..(vertexIndex + 4)];

    /// <summary>Shows one character moved by <paramref name="pos"/>, and grown by <paramref name="size"/> on every side.</summary>
    public void SetVertexPosition(
        RichLabel label, GlyphMesh mesh, int vertexIndex, Vector3 pos, Vector3[] oriPos, Color color, float size)
    {
        // The label may have been given a shorter text since the character set off.
        if (vertexIndex >= mesh.Vertices.Length) return;
        var alpha = color.A < FaintestAlpha ? 0 : MathF.Floor(color.A * 255) / 255;
        for (var corner = 0; corner < 4; corner++)
        {
            var vertex = vertexIndex + corner;
            mesh.Vertices[vertex] = oriPos[corner] + pos + Outwards[corner] * size;
            mesh.Colors[vertex] = changeColor ? (Color32)color : mesh.Colors[vertex] with { A = alpha };
        }

        label.ApplyMesh();
    }

    public void NewSetVertexPosition(
        RichLabel label, GlyphMesh mesh, int vertexIndex, Vector3 pos, Vector3[] oriPos, Color color, float size) =>
        SetVertexPosition(label, mesh, vertexIndex, pos, oriPos, color, size);

    /// <param name="refill">Whether <see cref="numbers"/> is emptied and filled again, rather than replaced.</param>
    private int ShuffleCharacters(bool refill)
    {
        _textInfo = Label.Mesh;
        var count = Math.Min(Label.CharacterCount, _textInfo.Characters.Length);
        if (refill) numbers.Clear();
        else numbers = [];
        numbers.AddRange(Enumerable.Range(0, count));
        Shuffle(numbers);
        return count;
    }

    /// <summary>Sets characters going, a few in each frame so that a long text causes no hitch.</summary>
    private IEnumerator SetUp(int count, Func<int, int> pick, Action<Character, float> animate)
    {
        var started = 0;
        for (var i = 0; i < count; i++)
        {
            var index = pick(i);
            if (index >= _textInfo!.Characters.Length || !_textInfo.Characters[index].IsVisible) continue;
            if (++started % CharactersPerFrame == 0) yield return Wait.EndOfFrame();

            // This puts the characters already going back in place; their next step writes them again. A text that has
            // been shortened meanwhile has fewer characters to go.
            Label.RebuildMesh();
            _textInfo = Label.Mesh;
            if (index >= _textInfo.Characters.Length) continue;
            var vertex = _textInfo.Characters[index].FirstVertex;
            var character = new Character(_textInfo, vertex, GetOriPos(_textInfo, vertex)) { Color = _textInfo.Colors[vertex] };
            animate(character, waitTime * i);
        }
    }

    private void Scatter(Character character, float start, bool useCurves)
    {
        var sequence = Tween.Sequence()
            .Insert(start, Move(character, useCurves))
            .Insert(start, Tint(character, character.Color with { A = 0 }, fadeOutTime, useCurves));
        if (useCurves) sequence.Insert(start, Grow(character));

        // The tweens are shown backwards, but a character that has not started yet stays in its place.
        sequence.For(Label).EachStep(() =>
        {
            character.Pos = character.Pos.IsNear(Vector3.Zero) ? Vector3.Zero : endPos - character.Pos;
            Show(character, character.Pos, character.Size == 0 ? 0 : doSize - character.Size);
        });
    }

    private void Appear(Character character, float start)
    {
        character.Color = character.Color with { A = 0 };
        Tween.Sequence()
            .Insert(start, animationCurveEase ? Grow(character) : Move(character, useCurves: false))
            .Insert(start, Tint(character, endColor, fadeInTime, animationCurveEase))
            .For(Label)
            .EachStep(() => Show(character, character.Pos, character.Size));
    }

    private Tween Move(Character character, bool useCurves)
    {
        var tween = Tween.Value(() => character.Pos, pos => character.Pos = pos, endPos, duration);
        return useCurves ? tween.Eased(easeCurve) : tween.Eased(ease);
    }

    private Tween Grow(Character character) => Tween.Value(0, doSize, duration, size => character.Size = size).Eased(easeCurve);

    private Tween Tint(Character character, Color to, float seconds, bool useCurves)
    {
        var tween = Tween.Value(() => character.Color, color => character.Color = color, to, seconds);
        return useCurves ? tween.Eased(fadeCurve) : tween.Eased(fadeEase);
    }

    private void Show(Character character, Vector3 pos, float size) =>
        SetVertexPosition(Label, character.Mesh, character.FirstVertex, pos, character.Corners, character.Color, size);

    /// <summary>Where one character was laid out, and what its tweens have made of it so far.</summary>
    private sealed record Character(GlyphMesh Mesh, int FirstVertex, Vector3[] Corners)
    {
        public Vector3 Pos { get; set; }
        public float Size { get; set; }
        public Color Color { get; set; }
    }
}
