namespace TacticStrike.Game;

/// <summary>The level-selection page, as the level manager reaches it after a scene change back to it.</summary>
public interface ILevelSelectPage
{
    /// <summary>Shows the screen that holds level <paramref name="index"/> and opens its briefing.</summary>
    void OpenLevelDescription(int index);
}
