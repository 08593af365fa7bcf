/*
 * Tallies one fuzz run and prints it as a single line. The fuzz loops call Count once per case
 * when it has ended, and Fault for each problem found on the way, so the two tallies move
 * independently. Summary only reads them.
 */
using System.Globalization;
using System.Text;

namespace TacticStrike.Tools.Fuzz;

/// <summary>What a fuzz run found: how each case ended, the slowest case, and the faults (the first few in full).</summary>
public sealed class FuzzReport(string kind)
{
    private const int FaultsKept = 20;

    private readonly Dictionary<string, int> _outcomes = new();
    private readonly List<string> _faults = new();

    public string Kind { get; } = kind;

    public int Cases { get; private set; }

    /// <summary>
    /// Counts faults, not faulty cases: a case that breaks two rules adds 2, and counting goes on
    /// after Faults is full.
    /// </summary>
    public int FaultCount { get; private set; }

    public IReadOnlyList<string> Faults => _faults;

    public double MaxCaseMs { get; private set; }

    public double TotalMs { get; private set; }

    /// <summary>
    /// The caller keeps the maximum; the setter takes a lower value too.
    /// </summary>
    public long PeakWorkingSetBytes { get; set; }

    public int Outcome(string name) => _outcomes.GetValueOrDefault(name);

    public void Count(string outcome, double ms)
    {
        Cases++;
        _outcomes[outcome] = _outcomes.GetValueOrDefault(outcome) + 1;
        TotalMs += ms;
        MaxCaseMs = Math.Max(MaxCaseMs, ms);
    }

    public void Fault(FuzzCase c, string what)
    {
        FaultCount++;
        if (_faults.Count < FaultsKept) _faults.Add(c.Describe() + ": " + what);
    }

    /// <summary>One line: "fuzz-KIND: cases=... faults=... OUTCOME=... max_case_ms=... mean_case_ms=... peak_mb=...".</summary>
    public string Summary()
    {
        var line = new StringBuilder("fuzz-").Append(Kind).Append(": cases=").Append(Cases).Append(" faults=").Append(FaultCount);
        var names = new List<string>(_outcomes.Keys);
        // Dictionary order is not guaranteed; sorting puts "played" before "refused" whichever
        // came first.
        names.Sort(StringComparer.Ordinal);
        foreach (var name in names) line.Append(' ').Append(name).Append('=').Append(_outcomes[name]);
        line.Append(" max_case_ms=").Append(MaxCaseMs.ToString("F1", CultureInfo.InvariantCulture));
        // Without cases, 0.0 / 0 would print NaN, so the mean is 0.
        line.Append(" mean_case_ms=").Append((Cases == 0 ? 0 : TotalMs / Cases).ToString("F2", CultureInfo.InvariantCulture));
        line.Append(" peak_mb=").Append((PeakWorkingSetBytes / (1024.0 * 1024)).ToString("F0", CultureInfo.InvariantCulture));
        return line.ToString();
    }
}
