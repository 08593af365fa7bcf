/*
 * Writes levels, items and totals as one line of text, so two states can be compared as strings.
 * OfGame reads the running managers and Of a save record, but both go through Level, Item and
 * Totals in that order, so equal values in equal list order give equal text. OfGame and OutOfRange
 * need a started game, as they use the managers' Instance without a null check.
 */
using System.Globalization;
using System.Text;
using TacticStrike.Game;

namespace TacticStrike.Tools.Fuzz;

/// <summary>The player's progress as one line of text, read from the running managers or from a save record.</summary>
public static class SaveState
{
    public static string OfGame()
    {
        var text = new StringBuilder();
        foreach (var level in LevelManager.Instance!.levelDataList)
            Level(text, level.levelIndex, level.if_UnLocked, level.if_TakeLargeCoins, level.score, level.stars);
        var currency = CurrencyManager.Instance!;
        foreach (var item in currency.itemDataList) Item(text, item.id, item.if_Unlocked, item.ownAmount);
        return Totals(text, currency.OwnCoins, GameSaveManager.Instance!.EndlessScore, TapManager.Instance!.askPermission);
    }

    public static string Of(GameSaveManager.PlayerSaveData data)
    {
        var text = new StringBuilder();
        foreach (var level in data.levelDataSaveList) Level(text, level.levelIndex, level.if_UnLocked, level.if_TakeLargeCoins, level.score, level.stars);
        foreach (var item in data.itemDataSaveList) Item(text, item.id, item.if_Unlocked, item.ownAmount);
        return Totals(text, data.coins, data.endlessScore, data.askPermission);
    }

    /// <summary>What is out of its range in the running game, or null when every value is in it.</summary>
    public static string? OutOfRange()
    {
        // The checks stop at the first value out of range, so the answer names one problem even
        // when there are several.
        var levels = LevelManager.Instance!.levelDataList;
        if (levels.Count > 0 && !levels[0].if_UnLocked) return "level 1 is locked";
        foreach (var level in levels)
        {
            if (level.stars is < 0 or > 3) return "level " + level.levelIndex + " has " + level.stars + " stars";
            // NaN compares false with everything, so the sign test alone would let it through;
            // IsFinite catches it and the infinities.
            if (!float.IsFinite(level.score) || level.score < 0) return "level " + level.levelIndex + " has the score " + level.score;
        }

        foreach (var item in CurrencyManager.Instance!.itemDataList)
            if (item.ownAmount < 0) return "item " + item.id + " has " + item.ownAmount + " pieces";
        if (CurrencyManager.Instance!.OwnCoins < 0) return "the balance is " + CurrencyManager.Instance!.OwnCoins;
        if (GameSaveManager.Instance!.EndlessScore < 0) return "the best endless score is " + GameSaveManager.Instance!.EndlessScore;
        return null;
    }

    /// <summary>
    /// Level 3, unlocked, coins not taken, score 12.5 and 2 stars gives "L3u-12.5*2 ". "R" with the
    /// invariant culture keeps the float's exact value and a point as decimal sign on any machine.
    /// </summary>
    private static void Level(StringBuilder text, int index, bool unlocked, bool taken, float score, int stars) =>
        text.Append('L').Append(index).Append(unlocked ? 'u' : '-').Append(taken ? 'c' : '-')
            .Append(score.ToString("R", CultureInfo.InvariantCulture)).Append('*').Append(stars).Append(' ');

    /// <summary>
    /// Item 4, unlocked with 7 pieces, gives "I4u7 ".
    /// </summary>
    private static void Item(StringBuilder text, int id, bool unlocked, int pieces) =>
        text.Append('I').Append(id).Append(unlocked ? 'u' : '-').Append(pieces).Append(' ');

    private static string Totals(StringBuilder text, int coins, int endless, bool ask) =>
        text.Append("coins=").Append(coins).Append(" endless=").Append(endless).Append(" ask=").Append(ask).ToString();
}
