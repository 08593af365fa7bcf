using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Makes a host with the game's scenes and resources registered.</summary>
public static class GameSetup
{
    public const string FirstScene = "Menu";

    public static GameHost CreateHost(HostOptions options)
    {
        var host = new GameHost(options);
        host.Scenes.Register(FirstScene, () => new SceneObject("Menu"));
        return host;
    }
}
