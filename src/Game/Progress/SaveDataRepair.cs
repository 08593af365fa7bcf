using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Brings the values of a save file that was read back into their ranges before the managers take them: a file
/// edited by hand, or damaged where it still parses, must not hand the game a negative balance, a fourth star or a
/// score that is not a number. Each value changed writes one log line.
/// </summary>
public static class SaveDataRepair
{
    public const int MaxStars = 3;

    public static void Apply(GameSaveManager.PlayerSaveData data)
    {
        data.coins = AtLeastZero(data.coins, "coins");
        data.endlessScore = AtLeastZero(data.endlessScore, "endlessScore");
        if (data.levelDataSaveList != null)
        {
            foreach (var level in data.levelDataSaveList)
            {
                if (level == null) continue;
                var where = "level " + level.levelIndex;
                if (level.stars is < 0 or > MaxStars)
                {
                    var stars = Math.Clamp(level.stars, 0, MaxStars);
                    Changed(where + " stars", level.stars.ToString(), stars.ToString());
                    level.stars = stars;
                }

                if (!float.IsFinite(level.score) || level.score < 0)
                {
                    Changed(where + " score", level.score.ToString(System.Globalization.CultureInfo.InvariantCulture), "0");
                    level.score = 0;
                }
            }
        }

        if (data.itemDataSaveList != null)
            foreach (var item in data.itemDataSaveList)
                if (item != null)
                    item.ownAmount = AtLeastZero(item.ownAmount, "item " + item.id + " ownAmount");
    }

    private static int AtLeastZero(int value, string what)
    {
        if (value >= 0) return value;
        Changed(what, value.ToString(), "0");
        return 0;
    }

    private static void Changed(string what, string found, string now) =>
        EngineLog.Write("Saved " + what + " was " + found + ", out of its range; " + now + " is used.");
}
