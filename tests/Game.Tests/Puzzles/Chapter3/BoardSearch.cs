namespace QuarnNew.Tests;

/// <summary>A breadth-first search over the positions a board can reach from its start, for proving real boards.</summary>
internal static class BoardSearch
{
    /// <summary>Each position reachable from the start, with the fewest moves that reach it.</summary>
    public static Dictionary<TState, int> Distances<TState>(TState start, IReadOnlyList<Func<TState, TState?>> moves)
        where TState : struct, IEquatable<TState>
    {
        var distances = new Dictionary<TState, int> { [start] = 0 };
        var queue = new Queue<TState>([start]);
        while (queue.TryDequeue(out var position))
        {
            foreach (var move in moves)
            {
                if (move(position) is not { } next || distances.ContainsKey(next)) continue;
                distances[next] = distances[position] + 1;
                queue.Enqueue(next);
            }
        }

        return distances;
    }
}
