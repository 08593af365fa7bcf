using System.Collections;

namespace TacticStrike.Engine;

/// <summary>
/// The latest entries of a record (log lines, sound requests), oldest first, up to a fixed number: a long session
/// adds entries without end, and keeping every one would grow memory for as long as the game runs.
/// </summary>
public sealed class RecentList<T>(int capacity) : IReadOnlyList<T>
{
    private readonly T[] _ring = new T[capacity];
    private int _next;

    public int Capacity => _ring.Length;

    /// <summary>How many entries are kept now (at most <see cref="Capacity"/>).</summary>
    public int Count { get; private set; }

    /// <summary>How many entries were ever added, those dropped included.</summary>
    public long Total { get; private set; }

    public T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            var first = Count < _ring.Length ? 0 : _next;
            return _ring[(first + index) % _ring.Length];
        }
    }

    public void Add(T item)
    {
        _ring[_next] = item;
        _next = (_next + 1) % _ring.Length;
        if (Count < _ring.Length) Count++;
        Total++;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
