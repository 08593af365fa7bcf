using System.Collections;

namespace TacticStrike.Engine;

/// <summary>
/// The latest lines of a log, oldest first, up to a fixed number: a long session writes lines without end, and
/// keeping every one of them would grow memory for as long as the game runs. Older lines live on in the log file.
/// </summary>
public sealed class RecentLines(int capacity) : IReadOnlyList<string>
{
    private readonly string[] _ring = new string[capacity];
    private int _next;

    public int Capacity => _ring.Length;

    /// <summary>How many lines are kept now (at most <see cref="Capacity"/>).</summary>
    public int Count { get; private set; }

    /// <summary>How many lines were ever added, those dropped included.</summary>
    public long Total { get; private set; }

    public string this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            var first = Count < _ring.Length ? 0 : _next;
            return _ring[(first + index) % _ring.Length];
        }
    }

    public void Add(string line)
    {
        _ring[_next] = line;
        _next = (_next + 1) % _ring.Length;
        if (Count < _ring.Length) Count++;
        Total++;
    }

    public IEnumerator<string> GetEnumerator()
    {
        for (var i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
