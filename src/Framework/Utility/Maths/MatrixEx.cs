/*
 * Covers matrix products, transposes, determinants and elimination on plain arrays. New matrices
 * come from Build, which fills them entry by entry, or from Eliminate, which works on a copy, so
 * the arguments stay unchanged. Determinant uses direct formulas for two and three columns and
 * otherwise multiplies the diagonal that Eliminate leaves. GetColumn and Multiply also print,
 * which MathEx takes on when it reads columns.
 */
using System.Globalization;

namespace VudIruv;

/// <summary>Two-dimensional arrays as matrices, indexed [row, column].</summary>
public static class MatrixEx
{
    public static int GetRowCount<T>(this T[,] value) => value.GetLength(0);

    public static int GetColumnCount<T>(this T[,] value) => value.GetLength(1);

    /// <summary>Also writes the values to the standard output.</summary>
    public static float[] GetColumn(this float[,] value, int columnIndex)
    {
        float[] column = [.. Upto(value.GetRowCount()).Select(row => value[row, columnIndex])];
        Console.WriteLine();
        Array.ForEach(column, Console.WriteLine);
        return column;
    }

    /// <summary>
    /// A 2x3 matrix becomes 3x2, so the sizes and the indices both trade places.
    /// </summary>
    public static T[,] TransposedMatrix<T>(this T[,] matrix) =>
        Build(matrix.GetColumnCount(), matrix.GetRowCount(), (row, column) => matrix[column, row]);

    /// <summary>How many pairs stand in descending order.</summary>
    public static int InversionNumber<T>(params T[] numbers) where T : INumber<T> =>
        numbers.Select((number, i) => numbers.Skip(i + 1).Count(later => number > later)).Sum();

    /// <summary>Forward elimination that never swaps rows, so a zero pivot gives non-finite values.</summary>
    public static float[,] UpperTriangular(this float[,] matrix) => Eliminate(matrix, swapsRows: false, out _);

    public static float UpperTriangularDeterminant(this float[,] matrix)
    {
        // Each row swap flips the determinant's sign, so the product below starts from the sign
        // that Eliminate reports.
        var triangle = Eliminate(matrix, swapsRows: true, out var sign);
        return Upto(matrix.GetRowCount()).Aggregate(sign, (product, i) => product * triangle[i, i]);
    }

    /// <summary>
    /// Only the columns are counted, so the matrix must be square. In the case of 3 the wrapped
    /// indices carry the cofactor signs: for c = 1 they pick columns 2 and 0, which already negates
    /// the minor. A single entry falls to the last case and comes back as it is.
    /// </summary>
    public static float Determinant(this float[,] matrix) => matrix.GetColumnCount() switch
    {
        2 => matrix[0, 0] * matrix[1, 1] - matrix[0, 1] * matrix[1, 0],
        3 => Upto(3).Sum(c => matrix[0, c]
            * (matrix[1, (c + 1) % 3] * matrix[2, (c + 2) % 3] - matrix[1, (c + 2) % 3] * matrix[2, (c + 1) % 3])),
        _ => matrix.UpperTriangularDeterminant(),
    };

    /// <summary>The product. Its working goes to the standard output.</summary>
    public static float[,] Multiply(this float[,] aMatrix, float[,] bMatrix)
    {
        // The rows of bMatrix set the number of terms, so aMatrix needs at least as many columns;
        // with fewer, the indexing fails.
        var (rows, columns, terms) = (aMatrix.GetRowCount(), bMatrix.GetColumnCount(), Upto(bMatrix.GetRowCount()));
        Console.WriteLine("新矩阵大小:{0}x{1}", columns, rows);
        Console.WriteLine(aMatrix.GetLog());
        Console.WriteLine(bMatrix.GetLog());
        Console.WriteLine(string.Join('\n', Upto(rows).Select(i => string.Join(" _______ ", Upto(columns).Select(j =>
            string.Join(" + ", terms.Select(k => $"({aMatrix[i, k]} * {bMatrix[k, j]})")))))));
        return Build(rows, columns, (i, j) => terms.Sum(k => aMatrix[i, k] * bMatrix[k, j]));
    }

    /// <summary>
    /// The invariant culture keeps the decimal sign a point, so it cannot be confused with the
    /// commas between values.
    /// </summary>
    public static string GetLog(this float[,] value) => string.Concat(Upto(value.GetRowCount()).Select(row =>
        $"[{string.Join(',', Upto(value.GetColumnCount()).Select(c => value[row, c].ToString(CultureInfo.InvariantCulture)))}]\n"));

    private static IEnumerable<int> Upto(int count) => Enumerable.Range(0, count);

    private static T[,] Build<T>(int rows, int columns, Func<int, int, T> entry)
    {
        var result = new T[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                result[row, column] = entry(row, column);
        }

        return result;
    }

    /// <summary>
    /// With swaps, {{1, 2}, {3, 4}} becomes {{3, 4}, {1, 2}} and sign -1; the factor 1/3 then
    /// leaves 2/3 in the corner, and the determinant is -1 * 3 * 2/3 = -2.
    /// </summary>
    private static float[,] Eliminate(float[,] matrix, bool swapsRows, out float sign)
    {
        var copy = (float[,])matrix.Clone();
        var (rows, columns) = (copy.GetRowCount(), copy.GetColumnCount());
        sign = 1;
        // The last row has nothing beneath it to clear, so it is never a pivot.
        for (var pivot = 0; pivot < rows - 1; pivot++)
        {
            // Picks the row with the largest magnitude in this column, which avoids zero pivots
            // where possible and limits rounding error.
            if (swapsRows && Enumerable.Range(pivot, rows - pivot).MaxBy(row => Math.Abs(copy[row, pivot])) is var best && best != pivot)
            {
                for (var column = 0; column < columns; column++)
                    (copy[pivot, column], copy[best, column]) = (copy[best, column], copy[pivot, column]);
                sign = -sign;
            }

            // The largest candidate is 0, so the column is already clear below and dividing would
            // give not-a-number. The zero stays on the diagonal and makes the determinant 0.
            if (swapsRows && copy[pivot, pivot] == 0)
                continue;

            for (var row = pivot + 1; row < rows; row++)
            {
                var factor = copy[row, pivot] / copy[pivot, pivot];
                for (var column = 0; column < columns; column++)
                    copy[row, column] -= factor * copy[pivot, column];
            }
        }

        return copy;
    }
}
