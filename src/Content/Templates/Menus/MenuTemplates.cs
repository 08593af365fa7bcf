using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Registers the menus' templates: the briefing, its loadout item and the shop card.</summary>
public static class MenuTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        LoadoutItemTemplate.Register(resources);
        LevelDescriptionTemplate.Register(resources);
        ShopCardTemplate.Register(resources);
    }
}
