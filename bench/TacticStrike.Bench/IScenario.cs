namespace TacticStrike.Bench;

/// <summary>
/// One benchmark scenario, run by name from the command line. <see cref="Run"/> builds its world, warms up, measures
/// and returns the figures; the runner prints them as the last line.
/// </summary>
internal interface IScenario
{
    /// <summary>The command-line name, such as "engine-steady".</summary>
    string Name { get; }

    ScenarioResult Run();
}
