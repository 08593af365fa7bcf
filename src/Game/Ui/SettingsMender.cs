using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Puts a stored setting back into its range, with a line naming the file, the field and what is used instead.</summary>
public sealed class SettingsMender
{
    private readonly string _fileName;

    public SettingsMender(string fileName) => _fileName = fileName;

    /// <summary>How many values were mended.</summary>
    public int Mended { get; private set; }

    /// <summary>A value in 0..1: out of range is clamped, not a number takes <paramref name="fallback"/>.</summary>
    public float Fraction(string field, float value, float fallback)
    {
        if (float.IsNaN(value)) return Mend(field, "is not a number", fallback);
        if (value < 0f || value > 1f)
            return Mend(field, value.ToString(CultureInfo.InvariantCulture) + " is outside 0..1", Math.Clamp(value, 0f, 1f));
        return value;
    }

    /// <summary>A whole number in [<paramref name="min"/>, <paramref name="max"/>]; outside it takes <paramref name="fallback"/>.</summary>
    public int WholeInRange(string field, int value, int min, int max, int fallback)
    {
        if (value >= min && value <= max) return value;
        Mended++;
        EngineLog.Write(_fileName + ": " + field + " " + value.ToString(CultureInfo.InvariantCulture) + " is outside "
                        + min.ToString(CultureInfo.InvariantCulture) + ".." + max.ToString(CultureInfo.InvariantCulture)
                        + "; " + fallback.ToString(CultureInfo.InvariantCulture) + " is used.");
        return fallback;
    }

    /// <summary>A value that must be one of <paramref name="allowed"/>; anything else takes <paramref name="fallback"/>.</summary>
    public string OneOf(string field, string? value, IReadOnlyList<string> allowed, string fallback)
    {
        if (value != null)
            for (var i = 0; i < allowed.Count; i++)
                if (allowed[i] == value) return value;
        Mended++;
        EngineLog.Write(_fileName + ": " + field + " \"" + value + "\" is not one of the choices; \"" + fallback + "\" is used.");
        return fallback;
    }

    /// <summary>A whole number that must be one of <paramref name="allowed"/>; anything else takes <paramref name="fallback"/>.</summary>
    public int OneOf(string field, int value, IReadOnlyList<int> allowed, int fallback)
    {
        for (var i = 0; i < allowed.Count; i++)
            if (allowed[i] == value) return value;
        Mended++;
        EngineLog.Write(_fileName + ": " + field + " " + value.ToString(CultureInfo.InvariantCulture) + " is not one of the choices; "
                        + fallback.ToString(CultureInfo.InvariantCulture) + " is used.");
        return fallback;
    }

    /// <summary>Notes a value put right by the caller, with the line naming it.</summary>
    public void Note(string field, string fault)
    {
        Mended++;
        EngineLog.Write(_fileName + ": " + field + " " + fault);
    }

    private float Mend(string field, string fault, float used)
    {
        Mended++;
        EngineLog.Write(_fileName + ": " + field + " " + fault + "; " + used.ToString(CultureInfo.InvariantCulture) + " is used.");
        return used;
    }
}
