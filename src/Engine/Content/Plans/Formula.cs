/*
 * Evaluates a formula while parsing it, with no tree in between. Evaluate starts just after the
 * dollar sign: a bare name is looked up in the scope, while a bracketed formula descends from
 * ReadChoice through the levels of ReadBinary to ReadTerm, which comes back to ReadChoice for
 * brackets, indexes and arguments. The methods share _position, the next unread character, and
 * _isSkipping, under which text is read but not looked up or calculated. Syntax mistakes leave as
 * a ContentException that quotes the source.
 */
namespace Offcuts.Engine;

/// <summary>Evaluates what follows a <c>$</c> in content: a name, or a little arithmetic in round brackets.</summary>
internal sealed class Formula(ScalarNode source, int position, Scope scope)
{
    // Loosest first; within a level, longer signs come before their prefixes.
    private static readonly string[][] Operators =
        [["||"], ["&&"], ["==", "!=", "<=", ">=", "<", ">"], ["+", "-"], ["*", "/", "%"]];

    /// <summary>
    /// Angles are in degrees: sin(30) is SinPi(30 / 180) = 0.5. Math.Round takes halves to the even
    /// neighbour, so round(2.5) is 2.
    /// </summary>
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

    // Set while reading a part whose value is not needed, such as the branch of a choice that is not taken: it is read
    // for its shape only, so that "i > 0 ? all[i - 1] : null" does not look up item -1.
    private bool _isSkipping;

    private char Next => _position < source.Text.Length ? source.Text[_position] : '\0';

    /// <summary>Reads from the <c>$</c> at <paramref name="position"/> and leaves that just after the formula.</summary>
    public static ContentNode Evaluate(ScalarNode source, ref int position, Scope scope)
    {
        var formula = new Formula(source, position + 1, scope);
        var value = formula.Next == '(' ? formula.ReadTerm() : formula.ReadBareName();
        position = formula._position;
        return value;
    }

    /// <summary>
    /// Next is tested before Take, because Take skips spaces and would swallow those of the text
    /// that follows the name.
    /// </summary>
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
        // Both branches are read whichever is taken, so that _position passes the whole choice.
        // While skipping, the condition may be no real value and is not tested.
        var isYes = _isSkipping || condition.AsBool();
        var yes = ReadUnless(!isYes, ReadChoice);
        Expect(":");
        var no = ReadUnless(isYes, ReadChoice);
        return isYes ? yes : no;
    }

    private ContentNode ReadUnless(bool skip, Func<ContentNode> read)
    {
        var wasSkipping = _isSkipping;
        // Only ever switches skipping on, so a part nested in a skipped one stays skipped even if
        // its own branch would be taken.
        _isSkipping |= skip;
        var value = read();
        _isSkipping = wasSkipping;
        return value;
    }

    private ContentNode ReadBinary(int level)
    {
        if (level == Operators.Length)
            return ReadTerm();
        var left = ReadBinary(level + 1);
        // Each turn joins what is on the left with a tighter-binding right side: 10 - 4 - 3 goes
        // to 6, then 3, and in 1 + 2 * 3 the right side is already 6. Take moves past the sign
        // that Find returns.
        while (Array.Find(Operators[level], Take) is { } sign)
        {
            // As "true ||" and "false &&" settle the answer, what follows them is skipped.
            var isSettled = !_isSkipping && (sign is "||" or "&&") && left.AsBool() == (sign == "||");
            var right = ReadUnless(isSettled, () => ReadBinary(level + 1));
            left = _isSkipping ? left : isSettled ? Flag(sign == "||") : Apply(sign, left, right);
        }
        return left;
    }

    /// <summary>
    /// The last arm is %, whose result follows the sign of the divisor, unlike that of C#: -1 % 4
    /// is -1 - 4 * floor(-0.25) = 3.
    /// </summary>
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

    /// <summary>
    /// Null equals only null. Otherwise equal text is enough, and so are equal numbers written
    /// differently, such as 1 and 1.0.
    /// </summary>
    private static bool AreEqual(ContentNode a, ContentNode b) =>
        a.IsNull || b.IsNull ? a.IsNull == b.IsNull
        : a.AsText() == b.AsText() || (a.AsScalar().Number is { } number && number == b.AsScalar().Number);

    private ContentNode ReadTerm()
    {
        if (Take("-"))
        {
            var term = ReadTerm();
            return _isSkipping ? term : Number(-term.AsNumber());
        }
        if (Take("!"))
        {
            var term = ReadTerm();
            return _isSkipping ? term : Flag(!term.AsBool());
        }
        if (Take("("))
            return ReadUpTo(")");
        if (Take("'"))
        {
            var text = ReadWhile(letter => letter != '\'');
            Expect("'");
            return new ScalarNode(source.Where, text, isQuoted: true);
        }
        // The failed calls of Take above have already moved past any spaces, which this test
        // relies on.
        if (char.IsAsciiDigit(Next))
            return new ScalarNode(source.Where, ReadWhile(letter => char.IsAsciiDigit(letter) || letter == '.'));

        Take("$");
        var name = ReadWord();
        if (name is "true" or "false" or "null")
            return new ScalarNode(source.Where, name);
        if (Functions.TryGetValue(name, out var function) && Take("("))
        {
            var argument = ReadUpTo(")");
            return _isSkipping ? argument : Number(function(argument.AsNumber()));
        }
        // Nothing is looked up while skipping, so a name that the scope lacks does no harm there;
        // the null node is only passed up.
        var value = _isSkipping ? new ScalarNode(source.Where, "null") : scope.Get(name, source);
        while (Next is '.' or '[')
        {
            var isDot = source.Text[_position++] == '.';
            var key = isDot ? new ScalarNode(source.Where, ReadWord()) : ReadUpTo("]");
            value = _isSkipping ? value : Pick(value, key);
        }
        return value;
    }

    /// <summary>
    /// A list is picked from by whole number, counted from 0, and a map by text. ElementAtOrDefault
    /// gives null for -1 or an index past the end, which becomes the error.
    /// </summary>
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

    /// <summary>
    /// Skips spaces even if the sign is not there, but passes the sign only on a match, so callers
    /// can try one sign after another.
    /// </summary>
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

    /// <summary>
    /// Stops results such as 1 / 0 or sqrt(-1), which are infinity and NaN, before they become
    /// content.
    /// </summary>
    private ScalarNode Number(double value) =>
        double.IsFinite(value) ? ScalarNode.Of(source.Where, value) : throw Error("the result is not a number");

    private ScalarNode Flag(bool value) => ScalarNode.Of(source.Where, value);

    private ContentException Error(string problem) => source.Error($"in '{source}': {problem}");
}
