/*
 * Expands a repeat into copies, each with its own scope of counters and an optional offset. Copies
 * first has Cells lay out a column, row and item for each copy, then makes a scope per cell and
 * asks Offset how far to move it. It is an iterator, so nothing is checked and no error is thrown
 * until the caller enumerates it.
 */
namespace Offcuts.Engine;

/// <summary>Works out the copies that a <c>repeat:</c> key asks for: the counters of each and how far it is moved.</summary>
internal static class Repeat
{
    private static readonly string[] Sources = ["count", "each", "grid", "map"];

    public readonly record struct Copy(Scope Scope, int Index, Vector2? Offset);

    private readonly record struct Cell(int Column, int Row, ContentNode? Item = null);

    public static IEnumerable<Copy> Copies(ContentNode node, Scope outer)
    {
        // Short forms: a list means 'each', and anything else that is not a map means 'count'.
        var repeat = node as MapNode
            ?? new MapNode(node.Where, [(new ScalarNode(node.Where, node is ListNode ? "each" : "count"), node)]);
        repeat.Allow([.. Sources, "columns", "step", "center", "ring", "as"]);
        var cells = Cells(repeat);

        foreach (var (index, cell) in cells.Index())
        {
            // A space in a map makes no copy but still counts: "# #" gives copies with i 0 and 2,
            // and a count of 3.
            if (repeat["map"] is not null && cell.Item is ScalarNode { Text: " " })
                continue;
            var scope = new Scope(outer);
            scope.Set("i", ScalarNode.Of(node.Where, index));
            scope.Set("n", ScalarNode.Of(node.Where, index + 1));
            scope.Set("count", ScalarNode.Of(node.Where, cells.Count));
            scope.Set("col", ScalarNode.Of(node.Where, cell.Column));
            scope.Set("row", ScalarNode.Of(node.Where, cell.Row));
            // Set last, so an 'as' that repeats a counter's name hides that counter.
            scope.Set(repeat["as"]?.AsText() ?? "item", cell.Item ?? ScalarNode.Of(node.Where, index));
            yield return new Copy(scope, index, Offset(repeat, cells, index));
        }
    }

    private static List<Cell> Cells(MapNode repeat)
    {
        if (Sources.Count(source => repeat[source] is not null) != 1)
            throw repeat.Error("a repeat needs exactly one of count, each, grid and map");

        if (repeat["map"] is { } map)
        {
            return [.. map.AsList().SelectMany((line, row) => line.AsText().Select(
                (letter, column) => new Cell(column, row, new ScalarNode(line.Where, letter.ToString(), isQuoted: true))))];
        }
        if (repeat["grid"] is { } grid)
        {
            return grid.AsList() is [var across, var down]
                ? Rows(Positive(across) * Positive(down), Positive(across), null)
                : throw grid.Expected("[columns, rows]");
        }
        var items = repeat["each"]?.AsList();
        var count = items?.Count ?? repeat.Require("count").AsInt();
        if (count < 0)
            throw repeat.Error("a count cannot be negative");
        // Without 'columns' everything is one row. A count of 0 makes the columns 0 too, but then
        // there are no cells to divide for.
        return Rows(count, repeat["columns"] is { } columns ? Positive(columns) : count, items);
    }

    private static int Positive(ContentNode node) => node.AsInt() > 0 ? node.AsInt() : throw node.Expected("at least 1");

    private static List<Cell> Rows(int count, int columns, IReadOnlyList<ContentNode>? items) =>
        [.. Enumerable.Range(0, count).Select(i => new Cell(i % columns, i / columns, items?[i]))];

    private static Vector2? Offset(MapNode repeat, List<Cell> cells, int index)
    {
        if (repeat["ring"] is { } radius)
        {
            // Starts at (0, radius) and turns towards positive x: of four copies at radius 2, the
            // second is at (2, 0). A ring takes precedence over a step.
            var (sin, cos) = float.SinCosPi(2f * index / cells.Count);
            return new Vector2(sin, cos) * radius.AsFloat();
        }
        if (repeat["step"] is not { } step)
            return null;

        var isTable = (repeat["grid"] ?? repeat["map"] ?? repeat["columns"]) is not null;
        // Outside a table the column multiplies both parts of the step, so a line of copies can
        // run diagonally.
        Vector2 Place(Cell cell) => isTable ? new Vector2(cell.Column, cell.Row) : new Vector2(cell.Column);
        // Half of the furthest cell: three copies in a line with a step of 2 land at -2, 0 and 2.
        // Blank map cells count here as well.
        var middle = repeat["center"]?.AsBool() == true ? cells.Select(Place).Aggregate(Vector2.Max) / 2 : Vector2.Zero;
        return (Place(cells[index]) - middle) * step.AsVector2();
    }
}
