using System.Collections;

namespace VudIruv;

/// <summary>
/// A growable array that shows its buffer. Unlike <see cref="List{T}"/> it may be changed while it is enumerated, sorts
/// stably, and checks an index only against the buffer.
/// </summary>
public class BetterList<T> : IEnumerable<T>
{
    private const int FirstCapacity = 32;

    public T[]? buffer;
    public int size;

    /// <summary>Answers a positive number when <paramref name="left"/> belongs after <paramref name="right"/>.</summary>
    public delegate int CompareFunc(T left, T right);

    public T this[int i]
    {
        get => buffer![i];
        set => buffer![i] = value;
    }

    public void Add(T item) => Insert(size, item);

    /// <summary>Inserts before <paramref name="index"/>, or appends when no element has that index.</summary>
    public void Insert(int index, T item)
    {
        if (buffer is null || size == buffer.Length) Array.Resize(ref buffer, Math.Max(FirstCapacity, 2 * (buffer?.Length ?? 0)));
        if (index < 0 || index > size) index = size;
        Array.Copy(buffer, index, buffer, index + 1, size - index);
        buffer[index] = item;
        size++;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => buffer is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        if (buffer is null || index < 0 || index >= size) return;
        size--;
        Array.Copy(buffer, index + 1, buffer, index, size - index);
        buffer[size] = default!;
    }

    public T? Pop()
    {
        if (buffer is null || size == 0) return default;
        var last = buffer[size - 1];
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>Empties the list and keeps its storage.</summary>
    public void Clear() => size = 0;

    /// <summary>Empties the list and drops its storage.</summary>
    public void Release() => (buffer, size) = (null, 0);

    /// <summary>Trims the buffer and returns the buffer itself, not a copy; null for an empty list.</summary>
    public T[]? ToArray()
    {
        if (size < 1) buffer = null;
        else Array.Resize(ref buffer, size);
        return buffer;
    }

    /// <summary>A stable bubble sort, in place. Each pass skips the front that the one before found in order.</summary>
    public void Sort(CompareFunc comparer)
    {
        if (buffer is null) return;
        int start = 0, last = size - 1;
        bool swapped;
        do
        {
            swapped = false;
            for (var i = start; i < last; i++)
            {
                if (comparer(buffer[i], buffer[i + 1]) > 0)
                {
                    (buffer[i], buffer[i + 1]) = (buffer[i + 1], buffer[i]);
                    // The element that moved down may belong further down still.
                    if (!swapped) start = Math.Max(0, i - 1);
                    swapped = true;
                }
            }
        } while (swapped);
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; buffer is not null && i < size; i++) yield return buffer[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
