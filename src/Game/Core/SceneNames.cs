namespace TacticStrike.Game;

/// <summary>The scene names the game changes to by name; level scenes are named by their level records.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string SelectLevel = "SelectLevel";
    public const string EndlessModeLevel = "EndlessModeLevel";
}
