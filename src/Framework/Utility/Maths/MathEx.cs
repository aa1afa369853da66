/*
 * Builds sums, averages, variance and covariance on one another, dividing by the full count and
 * not by one less. The covariance overloads for points and for tables split their input into an x
 * and a y array and end in the private CovarianceMatrix. No state is kept, but Variance and
 * whatever calls it also print.
 */
namespace VudIruv;

/// <summary>Small statistics. An empty array gives not-a-number.</summary>
public static class MathEx
{
    public static float Summation(float[] nums) => nums.Aggregate(0f, (sum, number) => sum + number);

    /// <summary>Wraps on overflow.</summary>
    public static int Summation(int[] nums) => nums.Aggregate(0, (sum, number) => unchecked(sum + number));

    /// <summary>
    /// The sum of an empty array is 0, so the result is 0 / 0, which is not-a-number and carries on
    /// into Variance.
    /// </summary>
    public static float Average(float[] nums) => Summation(nums) / nums.Length;

    /// <summary>The population variance. Its working goes to the standard output.</summary>
    public static float Variance(float[] nums)
    {
        // For {1, 3} the average is 2, the squares are 1 and 1, and the result is 2 / 2 = 1.
        var average = Average(nums);
        Console.WriteLine("平均数:{0}", average);
        var sum = 0f;
        foreach (var number in nums)
        {
            var square = (float)Math.Pow(average - number, 2);
            Console.WriteLine("{0}: {1}", number, square);
            sum += square;
        }

        Console.WriteLine("总和: {0}", sum);
        Console.WriteLine("方差: {0}", sum / nums.Length);
        return sum / nums.Length;
    }

    public static float StandardDeviation(float[] nums) => MathF.Sqrt(Variance(nums));

    /// <summary>
    /// The count is rounded up for indexing but divides as given, and both arrays must hold at
    /// least that many values.
    /// </summary>
    public static float Covariance(float numsCount, float[] xNumber, float[] yNumber, float xAverage, float yAverage) =>
        Enumerable.Range(0, Maths.CeilToInt(numsCount)).Sum(i => (xAverage - xNumber[i]) * (yAverage - yNumber[i])) / numsCount;

    /// <summary>
    /// The averages run over the whole arrays, even when numsCount covers only their beginning.
    /// </summary>
    public static float Covariance(float numsCount, float[] xNumber, float[] yNumber) =>
        Covariance(numsCount, xNumber, yNumber, Average(xNumber), Average(yNumber));

    public static float Covariance(Vec2[] nums) => CovarianceMatrix(nums)[0, 1];

    public static float[,] CovarianceMatrix(Vec2[] nums) =>
        CovarianceMatrix(Array.ConvertAll(nums, point => point.x), Array.ConvertAll(nums, point => point.y));

    /// <summary>
    /// Columns 0 and 1 are x and y; further columns are ignored, and GetColumn prints both.
    /// </summary>
    public static float[,] CovarianceMatrix(float[,] nums) => CovarianceMatrix(nums.GetColumn(0), nums.GetColumn(1));

    /// <summary>Wraps on overflow, from 13 on.</summary>
    public static int Factorial(int num) =>
        Enumerable.Range(1, Math.Max(num, 0)).Aggregate(1, (product, factor) => unchecked(product * factor));

    public static int LoopIndex(int i, int max) => GameUtils.LoopIndex(i, max);

    private static float[,] CovarianceMatrix(float[] x, float[] y) => new[,]
    {
        { Covariance(x.Length, x, x), Covariance(x.Length, x, y) },
        { Covariance(x.Length, y, x), Covariance(x.Length, y, y) },
    };

    /// <summary>A sample of two values.</summary>
    public sealed class Vec2(float x, float y)
    {
        public float x = x;
        public float y = y;
    }
}
