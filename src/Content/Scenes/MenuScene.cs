using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The first scene: the game-wide managers and the main menu.</summary>
public static class MenuScene
{
    public const string Title = "TACTIC STRIKE";

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.Menu, Build);

    public static void Build()
    {
        GameManagers.Build();
        // Back in the menu, a run is over: the next one starts from mission 1.
        new SceneObject("EndlessInitializer").AddComponent<EndlessInitializer>();
        MenuScreen.Build(Title);
    }
}
