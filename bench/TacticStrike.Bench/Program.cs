namespace TacticStrike.Bench;

/// <summary>
/// Runs one benchmark by name: <c>dotnet run -c Release --project bench/TacticStrike.Bench -- NAME</c>. Scenarios
/// (<see cref="IScenario"/>, one class each, listed in <see cref="Scenarios"/>) print their figures as the last line
/// (see <see cref="ScenarioResult.Format"/>); the older stand-alone benchmarks keep their own entry points.
/// </summary>
public static class Program
{
    /// <summary>Every scenario; add new ones here.</summary>
    private static readonly IScenario[] Scenarios =
    {
        new EngineSteadyScenario(),
        new RenderScenario(),
        new StartupScenario(),
        new ContentGenerationScenario(),
        new BlastChainScenario(),
        new CombatStressScenario(),
        new CombatScaleScenario(),
        new SpecialSiegeScenario(),
        new EndlessMissionScenario(),
    };

    private static readonly (string Name, Func<int> Run)[] StandAlone =
    {
        ("animator", AnimatorBench.Run),
        ("compose", ComposeBench.Run),
        ("ui", UiBench.Run),
        ("render-picture", RenderPicture.Run),
    };

    public static int Main(string[] args)
    {
        var name = args.Length > 0 ? args[0] : "";
        foreach (var (standAloneName, run) in StandAlone)
            if (standAloneName == name) return run();

        foreach (var scenario in Scenarios)
        {
            if (scenario.Name != name) continue;
            var result = scenario.Run();
            Console.WriteLine(result.Format(scenario.Name));
            return 0;
        }

        var names = new List<string>();
        foreach (var (standAloneName, _) in StandAlone) names.Add(standAloneName);
        foreach (var s in Scenarios) names.Add(s.Name);
        Console.Error.WriteLine($"usage: TacticStrike.Bench NAME ({string.Join(", ", names)})");
        return 2;
    }
}
