namespace TacticStrike.Bench;

/// <summary>
/// "combat-stress": a level scene with 100 enemies and 20 hostages running their state machines and 400 player
/// bullets in flight (<see cref="CombatStressRun"/> at scale 1). Goals: p99 under 3.7 ms and no allocation in the
/// frames that create and destroy nothing.
/// </summary>
internal sealed class CombatStressScenario : IScenario
{
    public string Name => "combat-stress";

    public ScenarioResult Run()
    {
        var result = new CombatStressRun(1).Run(Name, out var detail);
        Console.WriteLine(detail);
        return result;
    }
}
