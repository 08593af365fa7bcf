namespace TacticStrike.Game;

/// <summary>Level numbers in Chinese numerals, as the briefing titles show them ("一" ... "九十九").</summary>
public static class ChineseNumerals
{
    private static readonly string[] Digits = { "", "一", "二", "三", "四", "五", "六", "七", "八", "九" };

    /// <summary>The numeral of 1 to 99; other numbers in decimal digits.</summary>
    public static string Of(int number)
    {
        if (number < 1 || number > 99) return number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (number < 10) return Digits[number];
        var tens = number / 10;
        var units = number % 10;
        return (tens == 1 ? "" : Digits[tens]) + "十" + Digits[units];
    }
}
