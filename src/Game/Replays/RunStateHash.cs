using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The hash of a level's state at a run's end: every figure's health, place and turn, every marker still placed,
/// the tally and the frame. Two runs with the same hash ended in the same state.
/// </summary>
public static class RunStateHash
{
    private static readonly List<Enemy> Figures = new();
    private static readonly List<WeaponShoot> Markers = new();

    public static string Of(int frame)
    {
        var hash = new StableHash();
        hash.Add(frame);
        SceneObject.FindAllOfType(Figures);
        foreach (var figure in Figures)
        {
            hash.Add(figure.CurrentHealth);
            var t = figure.Transform;
            hash.Add(t.Position.X);
            hash.Add(t.Position.Y);
            hash.Add(t.Rotation.Y);
        }

        SceneObject.FindAllOfType(Markers);
        foreach (var marker in Markers)
        {
            hash.Add(marker.Id);
            hash.Add(marker.Transform.Position.X);
            hash.Add(marker.Transform.Position.Y);
        }

        if (GameUIManager.Instance is { } tally)
        {
            hash.Add(tally.KillAmount());
            hash.Add(tally.EnemyEscapeAmount());
            hash.Add(tally.HostageAliveAmount());
        }

        if (EndlessModeManager.Instance is { } endless)
        {
            hash.Add(endless.KillAmount);
            hash.Add(endless.TacticLimitCost);
        }

        Figures.Clear();
        Markers.Clear();
        return hash.Hex;
    }
}
