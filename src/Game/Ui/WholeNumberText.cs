using System.Globalization;

namespace TacticStrike.Game;

/// <summary>
/// Texts of small whole numbers made once, so labels that show a count every frame allocate nothing; numbers outside
/// the table are formatted on demand.
/// </summary>
public static class WholeNumberText
{
    public const int Min = -999;
    public const int Max = 9999;

    private static readonly string?[] Table = new string?[Max - Min + 1];

    public static string Of(int value)
    {
        if (value < Min || value > Max) return value.ToString(CultureInfo.InvariantCulture);
        return Table[value - Min] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
