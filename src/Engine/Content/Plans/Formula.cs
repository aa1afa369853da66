namespace Offcuts.Engine;

/// <summary>Evaluates what follows a <c>$</c> in content: a name, or a little arithmetic in round brackets.</summary>
internal sealed class Formula(ScalarNode source, int position, Scope scope)
{
    // Loosest first; within a level, longer signs come before their prefixes.
    private static readonly string[][] Operators =
        [["||"], ["&&"], ["==", "!=", "<=", ">=", "<", ">"], ["+", "-"], ["*", "/", "%"]];

    private static readonly Dictionary<string, Func<double, double>> Functions = new()
    {
        ["abs"] = Math.Abs,
        ["floor"] = Math.Floor,
        ["round"] = Math.Round,
        ["sqrt"] = Math.Sqrt,
        ["sin"] = degrees => double.SinPi(degrees / 180),
        ["cos"] = degrees => double.CosPi(degrees / 180),
    };

    private int _position = position;

    private char Next => _position < source.Text.Length ? source.Text[_position] : '\0';

    /// <summary>Reads from the <c>$</c> at <paramref name="position"/> and leaves that just after the formula.</summary>
    public static ContentNode Evaluate(ScalarNode source, ref int position, Scope scope)
    {
        var formula = new Formula(source, position + 1, scope);
        var value = formula.Next == '(' ? formula.ReadTerm() : formula.ReadBareName();
        position = formula._position;
        return value;
    }

    private ContentNode ReadBareName()
    {
        if (!char.IsAsciiLetter(Next))
            throw Error("write $name or $(formula), or $$ for a dollar sign");
        var value = scope.Get(ReadWord(), source);
        // After plain text a dot is just a dot, as in "$door.Open()".
        while (value is not ScalarNode && Next == '.' && Take("."))
            value = Pick(value, new ScalarNode(source.Where, ReadWord()));
        return value;
    }

    private ContentNode ReadChoice()
    {
        var condition = ReadBinary(0);
        if (!Take("?"))
            return condition;
        var yes = ReadChoice();
        Expect(":");
        var no = ReadChoice();
        return condition.AsBool() ? yes : no;
    }

    private ContentNode ReadBinary(int level)
    {
        if (level == Operators.Length)
            return ReadTerm();
        var left = ReadBinary(level + 1);
        while (Array.Find(Operators[level], Take) is { } sign)
            left = Apply(sign, left, ReadBinary(level + 1));
        return left;
    }

    private ScalarNode Apply(string sign, ContentNode a, ContentNode b) => sign switch
    {
        "||" => Flag(a.AsBool() || b.AsBool()),
        "&&" => Flag(a.AsBool() && b.AsBool()),
        "==" => Flag(AreEqual(a, b)),
        "!=" => Flag(!AreEqual(a, b)),
        "<=" => Flag(a.AsNumber() <= b.AsNumber()),
        ">=" => Flag(a.AsNumber() >= b.AsNumber()),
        "<" => Flag(a.AsNumber() < b.AsNumber()),
        ">" => Flag(a.AsNumber() > b.AsNumber()),
        "+" => Number(a.AsNumber() + b.AsNumber()),
        "-" => Number(a.AsNumber() - b.AsNumber()),
        "*" => Number(a.AsNumber() * b.AsNumber()),
        "/" => Number(a.AsNumber() / b.AsNumber()),
        _ => Number(a.AsNumber() - b.AsNumber() * Math.Floor(a.AsNumber() / b.AsNumber())),
    };

    private static bool AreEqual(ContentNode a, ContentNode b) =>
        a.IsNull || b.IsNull ? a.IsNull == b.IsNull
        : a.AsText() == b.AsText() || (a.AsScalar().Number is { } number && number == b.AsScalar().Number);

    private ContentNode ReadTerm()
    {
        if (Take("-"))
            return Number(-ReadTerm().AsNumber());
        if (Take("!"))
            return Flag(!ReadTerm().AsBool());
        if (Take("("))
            return ReadUpTo(")");
        if (Take("'"))
        {
            var text = ReadWhile(letter => letter != '\'');
            Expect("'");
            return new ScalarNode(source.Where, text, isQuoted: true);
        }
        if (char.IsAsciiDigit(Next))
            return new ScalarNode(source.Where, ReadWhile(letter => char.IsAsciiDigit(letter) || letter == '.'));

        Take("$");
        var name = ReadWord();
        if (name is "true" or "false" or "null")
            return new ScalarNode(source.Where, name);
        if (Functions.TryGetValue(name, out var function) && Take("("))
            return Number(function(ReadUpTo(")").AsNumber()));
        var value = scope.Get(name, source);
        while (Next is '.' or '[')
        {
            var isDot = source.Text[_position++] == '.';
            value = Pick(value, isDot ? new ScalarNode(source.Where, ReadWord()) : ReadUpTo("]"));
        }
        return value;
    }

    private ContentNode Pick(ContentNode from, ContentNode key) =>
        (from is ListNode list ? list.Items.ElementAtOrDefault(key.AsInt()) : from.AsMap()[key.AsText()])
        ?? throw Error($"there is no item '{key}'");

    private ContentNode ReadUpTo(string closing)
    {
        var value = ReadChoice();
        Expect(closing);
        return value;
    }

    private string ReadWord() =>
        ReadWhile(char.IsAsciiLetterOrDigit) is { Length: > 0 } word ? word : throw Error("a name or number is missing");

    private string ReadWhile(Func<char, bool> accepts)
    {
        var start = _position;
        while (Next != '\0' && accepts(Next))
            _position++;
        return source.Text[start.._position];
    }

    private bool Take(string sign)
    {
        while (Next == ' ')
            _position++;
        if (!source.Text.AsSpan(_position).StartsWith(sign))
            return false;
        _position += sign.Length;
        return true;
    }

    private void Expect(string sign)
    {
        if (!Take(sign))
            throw Error($"{sign} is missing");
    }

    private ScalarNode Number(double value) =>
        double.IsFinite(value) ? ScalarNode.Of(source.Where, value) : throw Error("the result is not a number");

    private ScalarNode Flag(bool value) => ScalarNode.Of(source.Where, value);

    private ContentException Error(string problem) => source.Error($"in '{source}': {problem}");
}
