/*
 * Parses with a state machine that is fed one character at a time. Parse reads a line, hands each
 * character to the current state's Comma, Quote or AnyChar, and takes the returned state as the
 * next; EndOfLine follows every line. The states hold no data and are shared by all parses, while
 * each parse has its own ParserContext, which collects characters into a cell, cells into a row
 * and rows into the result. GetAllLines must come last, as it also stores what is still pending.
 */
using System.Text;

namespace VudIruv;

/// <summary>
/// Turns a table's text into rows of cells. Commas separate cells; a quoted cell may hold commas, doubled quotes and
/// line ends, which always read as CR LF. Nothing is an error: a quote that is never closed takes the rest of the text.
/// </summary>
public class CsvParser
{
    private const char CommaCharacter = ',';
    private const char QuoteCharacter = '"';

    public static string[][] Parse(string input)
    {
        using var reader = new StringReader(input);
        return new CsvParser().Parse(reader);
    }

    public string[][] Parse(TextReader reader)
    {
        var context = new ParserContext();
        var state = ParserState.LineStartState;
        // ReadLine accepts CR, LF or CR LF and drops it, so the states never see a line end as a
        // character. A line end after the last row adds no further row.
        while (reader.ReadLine() is { } line)
        {
            foreach (var ch in line)
            {
                state = ch switch
                {
                    CommaCharacter => state.Comma(context),
                    QuoteCharacter => state.Quote(context),
                    _ => state.AnyChar(ch, context),
                };
            }

            state = state.EndOfLine(context);
        }

        return [.. context.GetAllLines()];
    }

    /// <summary>The transitions that most states share; each state overrides where it differs.</summary>
    private abstract class ParserState
    {
        public static readonly ParserState LineStartState = new CsvParser.LineStartState();
        protected static readonly ParserState ValueStartState = new CsvParser.ValueStartState();
        protected static readonly ParserState ValueState = new CsvParser.ValueState();
        protected static readonly ParserState QuotedValueState = new CsvParser.QuotedValueState();
        protected static readonly ParserState QuoteState = new CsvParser.QuoteState();

        public abstract ParserState AnyChar(char ch, ParserContext context);

        /// <summary>
        /// Stores the cell even when nothing was collected, so "a,,b" gives three cells with an
        /// empty one in the middle.
        /// </summary>
        public virtual ParserState Comma(ParserContext context)
        {
            context.AddValue();
            return ValueStartState;
        }

        /// <summary>
        /// A quote counts as plain text unless a state overrides this, so a"b without an opening
        /// quote keeps its quote.
        /// </summary>
        public virtual ParserState Quote(ParserContext context) => AnyChar(QuoteCharacter, context);

        public virtual ParserState EndOfLine(ParserContext context) => EndRow(context);

        protected static ParserState EndRow(ParserContext context)
        {
            context.AddValue();
            context.AddLine();
            return LineStartState;
        }

        protected static ParserState Append(char ch, ParserContext context, ParserState next)
        {
            context.AddChar(ch);
            return next;
        }
    }

    private class LineStartState : ParserState
    {
        public override ParserState AnyChar(char ch, ParserContext context) => Append(ch, context, ValueState);

        public override ParserState Quote(ParserContext context) => QuotedValueState;

        /// <summary>
        /// A blank line becomes a row without cells, which keeps row positions in step with the
        /// lines.
        /// </summary>
        public override ParserState EndOfLine(ParserContext context)
        {
            context.AddLine();
            return this;
        }
    }

    /// <summary>
    /// Follows a comma, so a cell is already due: "a," ends as two cells, the second empty.
    /// Otherwise it acts like the start of a line, where a quote opens a quoted cell.
    /// </summary>
    private sealed class ValueStartState : LineStartState
    {
        public override ParserState EndOfLine(ParserContext context) => EndRow(context);
    }

    private sealed class ValueState : ParserState
    {
        public override ParserState AnyChar(char ch, ParserContext context) => Append(ch, context, this);
    }

    private sealed class QuotedValueState : ParserState
    {
        public override ParserState AnyChar(char ch, ParserContext context) => Append(ch, context, this);

        public override ParserState Comma(ParserContext context) => AnyChar(CommaCharacter, context);

        public override ParserState Quote(ParserContext context) => QuoteState;

        /// <summary>
        /// Puts back the line end that ReadLine dropped and stays in the cell, so the row continues
        /// on the next line.
        /// </summary>
        public override ParserState EndOfLine(ParserContext context)
        {
            context.AddChar('\r');
            return AnyChar('\n', context);
        }
    }

    /// <summary>Just after a quote inside a quoted cell: the cell's end, or the first half of a doubled quote.</summary>
    private sealed class QuoteState : ParserState
    {
        /// <summary>
        /// A second quote arrives here through the inherited Quote, so it is added once and the
        /// cell goes on: "a""b" reads as a"b. A comma or line end uses the base transitions and
        /// closes the cell.
        /// </summary>
        public override ParserState AnyChar(char ch, ParserContext context) => Append(ch, context, QuotedValueState);
    }

    private sealed class ParserContext
    {
        private readonly StringBuilder _currentValue = new();
        private readonly List<string> _currentLine = [];
        private readonly List<string[]> _lines = [];

        public void AddChar(char ch) => _currentValue.Append(ch);

        public void AddValue()
        {
            _currentLine.Add(_currentValue.ToString());
            _currentValue.Clear();
        }

        public void AddLine()
        {
            // The cells are copied because the same list is cleared and reused for the next row.
            _lines.Add([.. _currentLine]);
            _currentLine.Clear();
        }

        public List<string[]> GetAllLines()
        {
            // Something is left only when a quoted cell was never closed. The value must be stored
            // before the row, or the row would lack its last cell.
            if (_currentValue.Length > 0) AddValue();
            if (_currentLine.Count > 0) AddLine();
            return _lines;
        }
    }
}
