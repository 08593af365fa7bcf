using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// "StrikeShowcase", a scene for looking at the support strikes (<c>--scene StrikeShowcase</c>): an endless mission
/// grown to <see cref="ShownMission"/>, with both strikes called in at the overlay's entry points as it starts.
/// </summary>
public static class StrikeShowcaseScene
{
    public const string SceneName = "StrikeShowcase";
    public const int ShownMission = 13;

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneName, Build);

    private static void Build()
    {
        if (EndlessModeManager.Instance is { } run)
            while (run.MissionNumber < ShownMission) run.MissionAttributesSet();
        EndlessModeScene.Build();
        // The overlay registers only once the scene is active; its entry points come from the same strike area.
        var area = StrikeArea.OfCurrentMission();
        if (CurrencyManager.Instance is not { } currency) return;
        Call(currency, ItemIds.AirSupport, area.AirSupportPos);
        Call(currency, ItemIds.TankSupport, area.TankSupportPos);
    }

    private static void Call(CurrencyManager currency, int id, System.Numerics.Vector3 at)
    {
        if (!currency.bulletPrefabsDic.TryGetValue(id, out var template)) return;
        var strike = template.Instantiate(at, System.Numerics.Quaternion.Identity);
        SupportStrikes.SetDamage(strike, currency.itemsDataDic.GetValueOrDefault(id)?.damage ?? 0f);
    }
}
