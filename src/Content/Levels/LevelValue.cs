using System.Globalization;

namespace TacticStrike.Content;

/// <summary>One typed custom property of a level file (a designer value): bool, int, float or string.</summary>
public readonly record struct LevelValue(string Name, string Type, bool Bool, double Number, string Text)
{
    public override string ToString() => Type switch
    {
        "bool" => Bool ? "true" : "false",
        "string" => "\"" + Text + "\"",
        _ => Number.ToString(CultureInfo.InvariantCulture),
    };
}
