using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Makes a host with every scene, template and resource of the game registered.</summary>
public static class GameSetup
{
    public const string FirstScene = Game.SceneNames.Menu;

    public static GameHost CreateHost(HostOptions options)
    {
        var host = new GameHost(options);
        Register(host.Scenes, host.Resources);
        return host;
    }

    /// <summary>One line per subsystem. The first scene registered is the one the host boots.</summary>
    public static void Register(SceneRegistry scenes, ResourceRegistry resources)
    {
        // Labels measure their text as the desktop draws it.
        TextMetrics.Font = GameFont.Advances;
        MenuScene.Register(scenes);
        SelectLevelScene.Register(scenes);
        LevelScenes.Register(scenes);
        EndlessModeScene.Register(scenes);

        ItemCatalogue.Register(resources);
        LevelCatalogue.Register(resources);
        FadeOverlay.Register(resources);
        ToastTemplate.Register(resources);
        EndPageTemplate.Register(resources);
        MenuTemplates.Register(resources);
        EnemyTemplates.Register(resources);
        EndlessTemplates.Register(resources);
        SpecialEnemyTemplates.Register(resources);
        BlastTemplates.Register(scenes, resources);
        ProjectileTemplates.Register(resources);
        MarkerTemplate.Register(resources);
        TacticHud.Register(resources);
        SpecialArmsTemplates.Register(resources);
        LevelTiles.Register(resources);
        EndlessTiles.Register(resources);
        Art.ArtLibrary.Register(resources);
    }
}
