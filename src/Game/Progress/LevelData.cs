namespace TacticStrike.Game;

/// <summary>The record of one numbered level: its scene, rewards, loadout budget, briefing, and the player's best results.</summary>
public sealed class LevelData
{
    public string levelSceneName = "";
    public int levelIndex;
    public int largeCoins;
    public int secondCoins;
    public int limit_CostSum;
    public string story = "";

    /// <summary>The briefing in English, kept beside the Chinese one for the player texts in English.</summary>
    public string storyEnglish = "";
    public bool if_UnLocked;
    public int stars;
    public float score;
    public bool if_TakeLargeCoins;

    public bool If_UnLocked
    {
        get => if_UnLocked;
        set => if_UnLocked = value;
    }

    public int Stars
    {
        get => stars;
        set => stars = value;
    }

    public float Score
    {
        get => score;
        set => score = value;
    }

    public override string ToString() => "LevelData " + levelIndex + " (" + levelSceneName + ")";
}
