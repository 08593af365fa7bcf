using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Registers the air-tactics shots and the special item bar's templates.</summary>
public static class SpecialArmsTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        SpecialShotTemplates.Register(resources);
        SpecialItemTemplates.Register(resources);
    }
}
